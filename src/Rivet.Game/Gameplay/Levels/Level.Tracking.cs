/*
 * Reports a level's start after a short delay, and each later wave's start at once.
 */
using Rivet.Game.Tracking;
using Vornex.Core.Runtime.Services;
using Vornex.Tracking;

namespace Rivet.Game.Gameplay;

public sealed partial class Level
{
    // A level that is left sooner than this was not really played.
    private const float StartTrackingDelay = 2;

    private IEnumerator<Wait> CoTrackStart()
    {
        yield return Wait.Seconds(StartTrackingDelay);
        TrackWaveStart();
        ServiceManager.Get<GameProgressTracker>()?.TrackLevelStartMilestone();
    }

    private void TrackWaveStart()
    {
        // Waves count from 1 here: index 1 of level 12 gives 12_2, while a single-wave level gives
        // 12.
        var level = waves.Count > 1 ? $"{LevelIndex}_{currentWaveIndex + 1}" : $"{LevelIndex}";
        ServiceManager.Get<TrackingService>()?.TrackEvent(TrackingEvents.StartLevel, TrackingParameters.Level, level);
    }
}
