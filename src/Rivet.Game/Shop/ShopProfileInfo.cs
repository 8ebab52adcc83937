namespace Rivet.Game.Shop;

/// <summary>The saved record of what the player has taken.</summary>
public sealed class ShopProfileInfo
{
    public List<string> boughtThisWeekPackages = [];

    /// <summary>The key of every package that was ever taken, each once.</summary>
    public List<string> boughtPackages = [];
    public bool isNoAds;

    /// <summary>The advert-free state came from the one-week package, and ends by itself.</summary>
    public bool isResetInWeek;
    public DateTime? noAdsWeekBoughtTime;
}
