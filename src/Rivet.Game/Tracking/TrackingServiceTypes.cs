namespace Rivet.Game.Tracking;

/// <summary>The destinations of an event of the <see cref="GameProgressTracker"/>.</summary>
[Flags]
public enum TrackingServiceTypes
{
    None = 0,

    /// <summary>The tracking service, with all its trackers.</summary>
    Default = 2,
    AppsFlyer = 4,
    Facebook = 8,
    All = Default | AppsFlyer | Facebook,
}
