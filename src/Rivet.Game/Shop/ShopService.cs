using Rivet.Game.Data;
using Rivet.Game.GameEvents;
using Rivet.Game.Tracking;
using Vornex.Ads;
using Vornex.Core.Runtime.Services;

namespace Rivet.Game.Shop;

/// <summary>Answers the shop's questions and owns the advert-free state.</summary>
public sealed class ShopService(EventChannel<bool> noAdsEvent) : AssetService
{
    private const float CheckInterval = 120;

    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    private float timer;

    private static ShopProfile Profile => GameData.Profile<ShopProfile>();

    private static ShopProfileInfo Info => Profile.Info;

    public override void Initialize(Action? onInitialized = null)
    {
        onInitialized?.Invoke();
        CheckResetNoAdsOneWeek();
        ApplyNoAds();
        IsInitialized = true;
    }

    public override void OnUpdate(float dt)
    {
        timer += dt;
        if (timer > CheckInterval)
        {
            timer = 0;
            CheckResetNoAdsOneWeek();
        }
    }

    public void CheckResetNoAdsOneWeek()
    {
        if (Info is not { isNoAds: true, isResetInWeek: true, noAdsWeekBoughtTime: { } start })
        {
            return;
        }

        // A paid week is the player's, so a clock that was ahead when it was bought only adds to it.
        if (DateTimeWrapper.Held(start) > Week)
        {
            (Info.isNoAds, Info.isResetInWeek, Info.noAdsWeekBoughtTime) = (false, false, null);
            ApplyNoAds();
        }
    }

    public void ApplyNoAds()
    {
        ServiceManager.Require<AdsService>().noAds = Info.isNoAds;
        ServiceManager.Require<GameProgressTracker>().CheckShowAdsByLevel();
        noAdsEvent.Raise(Info.isNoAds);
    }

    /// <summary>Grants the advert-free line of a package. A week never takes the place of a state that is for good.</summary>
    public void GrantNoAds(string packageId)
    {
        var wasForGood = Info is { isNoAds: true, isResetInWeek: false };
        SetNoAds();

        // Marked for a week, a state that the player already owned for good would end with that week: what was paid for once
        // would be lost by buying more.
        if (!wasForGood && packageId == GameData.Get<ShopData>().noAdsOneWeekPackageId)
        {
            SetNoAdsOneWeek();
        }
    }

    public void SetNoAds()
    {
        Profile.SetNoAds();
        ApplyNoAds();
    }

    public void SetNoAdsOneWeek()
    {
        (Info.isResetInWeek, Info.noAdsWeekBoughtTime) = (true, DateTimeWrapper.Now);
        GameData.SaveSoon();
    }

    public bool IsNoAds() => Info.isNoAds;

    public bool IsBoughtBefore(string packageId) => Profile.IsBoughtBefore(packageId);

    public bool CheckCanPurchase(ShopPackageData package) =>
        package.PackageType is PackageType.Consumable || !IsBoughtBefore(package.PackageId);

    public bool IsShopUnlock() => GameData.Player.level >= GameData.Config.GetLevelUnlock(GameFeatureType.Shop);

    public bool CheckWeeklyBonus(string packageId) => !Profile.IsBoughtThisWeek(packageId);

    // The widgets can show takes that are free or paid by an advert, but the shop grants none.
    public ShopPackageState GetPackageState(ShopPackageData package) => ShopPackageState.Buy;

    public bool IsFreePackage(string packageId) => false;

    public int GetFreeBuy(string packageId) => 0;

    public int GetMaxFreeBuy(string packageId) => 0;

    public void UseFreeBuy(string packageId) { }
}
