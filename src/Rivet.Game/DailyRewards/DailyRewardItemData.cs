using Rivet.Game.Data;
using Rivet.Game.Shop;

namespace Rivet.Game.DailyRewards;

/// <summary>What a row of the daily board grants, and on what terms.</summary>
public sealed class DailyRewardItemData
{
    public ItemType item;
    public int value;

    /// <summary>A row that is to be bought can never be claimed.</summary>
    public ShopPackageState priceType;

    /// <summary>The row comes back <see cref="coolDownMinutes"/> after each claim.</summary>
    public bool coolDown;
    public int coolDownMinutes;

    public bool IsFree => priceType == ShopPackageState.Free;

    public bool IsAdvert => priceType == ShopPackageState.Ads;
}
