/*
 * Holds event names as constants for the tracking code to send. Those that pass through
 * TrackMilestone are only stems: a listed level 5 goes out as start_level_5, while names such as
 * ad_impression are sent unchanged.
 */
namespace Rivet.Game.Tracking;

/// <summary>The names of the game's events. Reports outside the game rely on them as they are spelt.</summary>
public static class TrackingEvents
{
    public const string StartLevel = "start_level";
    public const string WinLevel = "win_level";
    public const string LoseLevel = "lose_level";
    public const string Revive = "revive";
    /// <summary>
    /// Sent without a number at every closed interstitial, unlike watch_inter, which gets its count
    /// appended at milestones.
    /// </summary>
    public const string AF_Inters = "af_inters";
    public const string AF_Rewarded = "af_rewarded";
    public const string WatchInters = "watch_inter";
    public const string WatchRewarded = "watch_rw";
    /// <summary>
    /// Stem for the combined count of both advert kinds, so a total of 20 gives af_watch_20.
    /// </summary>
    public const string AF_WatchAds = "af_watch";
    public const string InterAttempt = "inter_attempt";
    public const string RewardAttempt = "reward_attempt";
    public const string OpenAppAdsWatched = "openapp_ads_watched";
    public const string RewardCompleted = "reward_completed";
    public const string AdsImpression = "ad_impression";
    public const string IapHomeClick = "IAP_home_click";
    public const string IapPopupShow = "IAP_popup_show";
    public const string BuyShop = "buy_in_shop";
    public const string BoosterUse = "booster_use";
    public const string BoosterBuy = "booster_buy";
    public const string LuckySpin = "lucky_spin";
    public const string DailyRewardClaim = "daily_reward_claim";
}
