/*
 * Keeps the advert counts and reported levels in a profile record that GameProgressTracker reads
 * and changes in place.
 */
using Vornex.PlayerProfile;

namespace Rivet.Game.Tracking;

/// <summary>Saves the counters behind the milestones.</summary>
public sealed class TrackingProfile : RecordProfile<TrackingProfileInfo>
{
    protected override TrackingProfileInfo CreateDefault() => new();

    /// <summary>
    /// A record loaded without the list gets an empty one, so Contains and Add never meet null.
    /// </summary>
    protected override void Repair(TrackingProfileInfo loaded) => loaded.trackedLevels ??= [];
}
