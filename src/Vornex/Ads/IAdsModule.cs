namespace Vornex.Ads;

/// <summary>An advert network, as <see cref="AdsService"/> drives it. A show that answers false keeps no callback.</summary>
public interface IAdsModule
{
    /// <summary>Starts the network, and calls <see cref="AdsService.OnAdsModuleInitialized"/> once when it is ready.</summary>
    void Init(
        AdsService adManger, Dictionary<AdsType, string> androidUnitIds, Dictionary<AdsType, string> iosUnitIds, string[] others);
    void InitAmazon(string amazonAppId, Dictionary<AdsType, string> adsUnitIds);
    string GetAdUnitId(AdsType adsType);
    Task CheckLoadAllAds();

    bool IsInterstitalAdsLoaded();
    bool ShowInterAds(Action? onInterClosed);
    Task CheckLoadInter();

    bool IsInterstitialOpenAdsLoaded();
    bool ShowInterOpenAds(Action? onInterClosed);
    Task CheckLoadInterOpen();

    void InitializeBannerAds();
    void ShowBanner(BannerPos bannerPos);
    void HideBanner(BannerPos bannerPos);
    bool IsBannerView();

    bool IsRewardAdsLoaded();

    /// <summary>Ends with the first callback when the reward was earned, and with the second when it was not.</summary>
    bool ShowRewardAds(Action? onRewardClose, Action? onRewardAdSkip);
    Task CheckLoadReward();

    bool IsAppOpenAdsLoaded();
    bool ShowAppOpenAds(Action? onAppOpenClose);
    Task CheckLoadOpenAds();

    void InitializeMRec();
    void ShowMRec(MRecPos pos);
    void HideMRec();

    void SetDirectedForChildren(bool active);

    /// <summary>Whether the kind has a unit.</summary>
    bool UseAdsType(AdsType adsType);

    bool IsNativeAdsLoaded();
    Task CheckLoadNativeAds();
    object? GetNativeAdsInfo(NativeAdsField field);
    bool RegisterNativeAdsInfo(NativeAdsField field, SceneObject sceneObject);

    void ShowAdsDebugger();
}
