/*
 * Holds the keys that stand before their values in the flat lists given to TrackEvent.
 */
namespace Rivet.Game.Tracking;

/// <summary>The names of the parameters of the game's events.</summary>
public static class TrackingParameters
{
    /// <summary>
    /// TrackWithLevel appends this key with the saved level, so a caller that passes it too would
    /// send it twice.
    /// </summary>
    public const string Level = "level";
    public const string ReviveType = "revive_type";
    public const string RefillType = "refill_type";
    public const string BoosterType = "booster_type";
    public const string BuyType = "buy_type";
    public const string RewardType = "reward_type";
    public const string PopupType = "popup_type";
    public const string AdFormat = "ad_format";
    public const string AdPlatform = "ad_platform";
    public const string AdSource = "ad_source";
    public const string adUnitName = "ad_unit_name";
    public const string Value = "value";
    public const string Currency = "currency";
    /// <summary>
    /// TrackRewardComplete pairs this with the position its caller gives.
    /// </summary>
    public const string AdPosition = "ad_position";
    public const string PackageId = "package_id";
    public const string CheckPoint = "checkpoint";
}
