/*
 * Gives a network module its unit lookup and a plain refusal for each kind of advert: nothing is
 * loaded, shown or ready unless a subclass overrides the member. Init has to fill adsUnitIds,
 * which GetAdUnitId and UseAdsType read; before that each kind counts as unused. The members that
 * are not virtual, such as those for native adverts, cannot be overridden by a network.
 */
namespace Vornex.Ads;

/// <summary>A module that knows its units and supports no kind of advert. Each network overrides what it can do.</summary>
public abstract class AdsModule : IAdsModule
{
    protected Dictionary<AdsType, string> adsUnitIds = [];

    protected static bool IsIos => Host.Current.Settings.Platform == DevicePlatform.IPhone;

    public abstract void Init(
        AdsService adManger, Dictionary<AdsType, string> androidUnitIds, Dictionary<AdsType, string> iosUnitIds, string[] others);

    public void InitAmazon(string amazonAppId, Dictionary<AdsType, string> adsUnitIds) { }

    public void SetDirectedForChildren(bool active) { }

    /// <summary>
    /// A kind missing from the dictionary, a null id and an id of blanks only all come back as an
    /// empty string, so callers can test the length alone.
    /// </summary>
    public string GetAdUnitId(AdsType adsType) => adsUnitIds.GetValueOrDefault(adsType)?.Trim() ?? "";

    public bool UseAdsType(AdsType adsType) => GetAdUnitId(adsType).Length > 0;

    public virtual Task CheckLoadAllAds() => Task.CompletedTask;

    public virtual bool IsInterstitalAdsLoaded() => false;

    /// <summary>
    /// False promises that the callback has not run and will not: AdsService then runs it itself,
    /// so an override that also ran it would run it twice.
    /// </summary>
    public virtual bool ShowInterAds(Action? onInterClosed) => false;

    public virtual Task CheckLoadInter() => Task.CompletedTask;

    public bool IsInterstitialOpenAdsLoaded() => false;

    public bool ShowInterOpenAds(Action? onInterClosed) => false;

    public Task CheckLoadInterOpen() => Task.CompletedTask;

    public virtual void InitializeBannerAds() { }

    public virtual void ShowBanner(BannerPos bannerPos) { }

    public virtual void HideBanner(BannerPos bannerPos) { }

    public virtual bool IsBannerView() => false;

    public virtual bool IsRewardAdsLoaded() => false;

    public virtual bool ShowRewardAds(Action? onRewardClose, Action? onRewardAdSkip) => false;

    public virtual Task CheckLoadReward() => Task.CompletedTask;

    public virtual bool IsAppOpenAdsLoaded() => false;

    public virtual bool ShowAppOpenAds(Action? onAppOpenClose) => false;

    public virtual Task CheckLoadOpenAds() => Task.CompletedTask;

    public virtual void InitializeMRec() { }

    public virtual void ShowMRec(MRecPos pos) { }

    public virtual void HideMRec() { }

    public bool IsNativeAdsLoaded() => false;

    public Task CheckLoadNativeAds() => Task.CompletedTask;

    public object? GetNativeAdsInfo(NativeAdsField field) => null;

    public bool RegisterNativeAdsInfo(NativeAdsField field, SceneObject sceneObject) => false;

    public virtual void ShowAdsDebugger() { }
}
