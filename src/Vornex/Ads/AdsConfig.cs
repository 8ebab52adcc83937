namespace Vornex.Ads;

/// <summary>The advert settings. Times are in seconds.</summary>
public sealed class AdsConfig
{
    public bool isTestAds;

    /// <summary>Whether the full-screen kinds are kept loaded, and a resume shows an app-open advert by itself.</summary>
    public bool checkLoadAds;
    public float checkLoadAdsInterval = 5;

    /// <summary>The longest wait of a load-and-show routine.</summary>
    public float loadAdsTimeOut = 10;

    public bool shouldShowBanner = true;
    public BannerPos bannerPos = BannerPos.Bottom;
    public bool isCollapseBanner;
    public Color bannerBackgroundColor = Color.White;

    public bool shouldShowAppOpen;
    public float appOpenAdsInterval = 60;

    /// <summary>Whether a resume during an interstitial or a rewarded advert may bring an app-open advert.</summary>
    public bool showOpenAdsAfterRewardInter;
    public float waitShowOpenAdsTime;

    public bool shouldShowInter = true;
    public float interAdsIntervalTime = 30;
    public float interAfterRewardTime = 30;

    /// <summary>Whether an interstitial stands in for a rewarded advert that is not ready.</summary>
    public bool isShowInterWhenNoReward = true;

    /// <summary>After this many interstitials a rewarded advert is tried in their place.</summary>
    public int rewardReplaceInterCount = 1000;

    public bool shouldShowMRec;
    public MRecPos mRecPos = MRecPos.TopLeft;

    public bool shouldShowNative;

    /// <summary>Any positive value has native adverts loaded too.</summary>
    public float nativeInterval = 30;
}
