namespace Rivet.Game.Tracking;

/// <summary>Where a rewarded advert was watched: the values of <see cref="TrackingParameters.AdPosition"/>.</summary>
public static class TrackingRewardType
{
    public const string Booster = "booster_popup";
    public const string AddBox = "add_box";
    public const string Revive = "revive";
    public const string LuckySpin = "lucky_spin";
    public const string DailyReward = "daily_reward";
}
