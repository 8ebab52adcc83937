namespace Rivet.Game.Tracking;

/// <summary>How a booster or a revive was paid for.</summary>
public static class TrackingValues
{
    public const string RewardedAds = "rewarded_ads";
    public const string Money = "money";
    public const string Free = "free";
}
