namespace Rivet.Game.Tracking;

/// <summary>What has been counted and reported over the life of the install.</summary>
public sealed class TrackingProfileInfo
{
    public int interAdsCount;
    public int rewardAdsCount;

    /// <summary>The levels whose start has been reported as a milestone.</summary>
    public List<int> trackedLevels = [];

    public void AddTrackedLevel(int level) => trackedLevels.Add(level);

    public bool IsLevelTracked(int level) => trackedLevels.Contains(level);
}
