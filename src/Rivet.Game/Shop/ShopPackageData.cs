/*
 * Describes a package for the shop's widgets and gives its store id for the running platform,
 * while PackageId is the key under which purchases are recorded.
 */
using Rivet.Engine.Rendering;

namespace Rivet.Game.Shop;

/// <summary>One entry of the catalogue.</summary>
public sealed class ShopPackageData
{
    public required string PackageId;
    public required string PackageIdAndroid;
    public required string PackageIdIOS;
    public required string PackageName;
    public Sprite? PackageIcon;
    public PackageType PackageType;
    public ShopCategory Category;

    /// <summary>Shown on the button, and never charged.</summary>
    public float Price;
    public List<RewardItemData> RewardItems = [];

    /// <summary>
    /// Any platform but the iPhone gets the Android id.
    /// </summary>
    public string GetStoreId() => Host.Current.Settings.Platform == DevicePlatform.IPhone ? PackageIdIOS : PackageIdAndroid;
}
