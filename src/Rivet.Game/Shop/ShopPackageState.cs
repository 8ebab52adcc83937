namespace Rivet.Game.Shop;

/// <summary>How the next take of a package is paid.</summary>
public enum ShopPackageState : byte
{
    Free,
    Ads,
    Buy,
}
