/*
 * Gives one name in code to each string that identifies a remote value, so that the place that
 * declares a default and the place that reads the value can share the same spelling. The class has
 * no state or logic. Its members are compile-time constants, so an assembly that uses one carries
 * a copy of the text and must be rebuilt when the text changes.
 */
namespace Rivet.Game.Data;

/// <summary>The keys of the remote values. Each needs an entry with its default, or it reads as zero.</summary>
public static class RemoteConfigParameters
{
    public const string BannerStartLevel = "banner_start_level";
    public const string InterStartLevel = "inter_start_level";
    public const string InterCapping = "inter_capping";
    /// <summary>
    /// The text is shorter than the constant's name here, as with the "rw_ads" and "iau" keys
    /// below, so a search for one form does not find the other.
    /// </summary>
    public const string InterRewardInterval = "inter_rw_interval";
    public const string InterOnWinNext = "inter_on_win_next";
    /// <summary>
    /// The AOA keys are the ones with capitals; keep the case when copying them.
    /// </summary>
    public const string AppOpenEnable = "AOA_enable";
    public const string AppOpenStartSession = "AOA_start_session";
    public const string AppOpenCapping = "AOA_capping";
    public const string ConnectionEnable = "connection_enable";
    public const string ConnectionEnableStartLevel = "connection_enable_start_level";
    public const string RatingLevelShow = "rating_level_show";
    public const string RatingLevelInterval = "rating_level_interval";
    public const string RewardAdsAddBox = "rw_ads_add_box";
    public const string RewardAdsAddHole = "rw_ads_add_hole";
    public const string RewardAdsHammer = "rw_ads_hammer";
    public const string RewardAdsBrush = "rw_ads_brush";
    public const string RewardAdsRevive = "rw_ads_revive";
    public const string BoosterAdsCapStartLevel = "booster_ads_cap_start_level";
    public const string PiggyShowFrequency = "piggy_show_frequency";
    public const string DiffAdaptActive = "diff_adapt_active";
    public const string DiffAdaptIndex = "diff_adapt_index";
    public const string LoseIndex = "lose_index";
    public const string LoseBoosterIndex = "lose_booster_index";
    public const string InAppUpdateType = "iau_type";
    public const string InAppUpdateAskCount = "iau_ask_count";
    public const string InAppUpdateReaskInterval = "iau_reask_interval";
    public const string MusicDefault = "music_default";
}
