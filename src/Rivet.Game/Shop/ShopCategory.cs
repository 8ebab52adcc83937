namespace Rivet.Game.Shop;

/// <summary>The section of the shop that lists a package. <see cref="Other"/> is for those offered elsewhere.</summary>
public enum ShopCategory : byte
{
    StarterPacks,
    PropPacks,
    NoAds,
    Coins,
    Other = 255,
}
