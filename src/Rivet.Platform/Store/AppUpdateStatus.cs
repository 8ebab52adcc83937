/*
 * Says how far an update request has come, from Pending onwards.
 */
namespace Rivet.Platform.Store;

public enum AppUpdateStatus
{
    Unknown,
    Pending,
    Downloading,
    Downloaded,
    Failed,
    Canceled,
}
