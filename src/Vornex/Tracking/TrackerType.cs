/*
 * Names the back ends for which TrackingService can create a tracker.
 */
namespace Vornex.Tracking;

public enum TrackerType : byte
{
    Firebase = 0,
    Facebook = 1,
    GameAnalytic = 2,
}
