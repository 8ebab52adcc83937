/*
 * Numbers the update states explicitly, with Unknown as the enum's default value.
 */
namespace Rivet.Platform.Store;

public enum UpdateAvailability
{
    Unknown = 0,
    UpdateNotAvailable = 1,
    UpdateAvailable = 2,
    DeveloperTriggeredUpdateInProgress = 3,
}
