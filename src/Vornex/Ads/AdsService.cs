/*
 * Owns the network module and drives it: Initialize creates it, OnUpdate has it load adverts at an
 * interval, and OnAppPause may bring an app-open advert when the game resumes. The module answers
 * Init by calling OnAdsModuleInitialized, and until then OnUpdate and OnAppPause do nothing. If
 * the settings name no existing module, the caller's callback still runs, but the service does not
 * count as initialised and its calls to the module are skipped.
 */
using Vornex.Core.Runtime.Services;

namespace Vornex.Ads;

/// <summary>The game's only door to adverts: it keeps them loaded and decides whether one may be shown.</summary>
public sealed partial class AdsService : AssetService
{
    /// <summary>Whether adverts are live in editor mode too.</summary>
    public bool editorAds;

    /// <summary>A developer's switch: no full-screen advert shows, and rewards are paid at once.</summary>
    public bool isFakeAds;

    /// <summary>The player's advert-free state. Rewarded adverts stay on offer.</summary>
    public bool noAds;

    public AdsNetworkConfig adsNetworkConfig = new();
    public AdsConfig adsConfig = new();
    public Dictionary<AdsType, string> AndroidUnitId = BlankUnits();
    public Dictionary<AdsType, string> IOSUnitId = BlankUnits();

    private readonly LoadAndShowOpenAdsEvent _loadAndShowOpenAdsEvent = new();
    private IAdsModule? _adsModule;
    private Action? onInitialized;
    private float loadAdsTimer;

    private static bool IsOnline => Host.Current.Settings.IsNetworkReachable();

    /// <summary>
    /// Networks without a module give null, and so does a misspelt name, which the settings reader
    /// turns into the highest byte value.
    /// </summary>
    public static IAdsModule? CreateAdModule(AdsModuleType adsModuleType) => adsModuleType switch
    {
        AdsModuleType.ApplovinMax => new ApplovinModule(),
        AdsModuleType.Admob => new AdmobModule(),
        _ => null,
    };

    public override void Initialize(Action? onInitialized = null)
    {
        // Stored before Init, since a module such as AdmobModule calls OnAdsModuleInitialized from
        // inside it.
        this.onInitialized = onInitialized;
        // Makes the first interstitial wait out a full gap too, 30 seconds by default.
        lastTimeShowInter = Now;
        _adsModule = CreateAdModule(adsNetworkConfig.adsModule);
        if (_adsModule is null)
        {
            Log.Error("The advert settings name a module that does not exist (adsModule must be ApplovinMax or Admob). "
                + "The game runs without adverts.");
            onInitialized?.Invoke();
            return;
        }

        _adsModule.Init(this, AndroidUnitId, IOSUnitId, adsNetworkConfig.extras);
        loadAdsTimer = adsConfig.checkLoadAdsInterval;
        SetNextInterTime(isAfterReward: false);
    }

    public void OnAdsModuleInitialized()
    {
        Log.Info("AdManager OnAdsModuleInitialized");
        // Runs before IsInitialized is set here, so a callback must not wait for that flag.
        onInitialized?.Invoke();

        // A network that answers late may find the banner switched off by a level gate that is about to open.
        InitBanner();
        IsInitialized = true;
    }

    public void SetAdsConfig(AdsConfig newAdsConfig)
    {
        // The gap length in nextInterTime is a copy of the old setting and lasts until the next
        // SetNextInterTime.
        adsConfig = newAdsConfig;
        loadAdsTimer = newAdsConfig.checkLoadAdsInterval;
    }

    public void ShowAdsDebugger() => _adsModule?.ShowAdsDebugger();

    public override void OnUpdate(float dt)
    {
        if (!IsInitialized || !IsOnline)
        {
            return;
        }

        // Time spent offline does not count. With an interval of 5, a check runs once the steps
        // add up to 5 seconds, and the timer then starts again from 5.
        loadAdsTimer -= Time.UnscaledDelta;
        if (loadAdsTimer > 0)
        {
            return;
        }

        loadAdsTimer = adsConfig.checkLoadAdsInterval;
        if (adsConfig.checkLoadAds)
        {
            _adsModule?.CheckLoadAllAds().Forget();
        }

        if (adsConfig.nativeInterval > 0)
        {
            _adsModule?.CheckLoadNativeAds().Forget();
        }
    }

    public override void OnAppPause(bool isPause)
    {
        if (isPause || !IsInitialized)
        {
            return;
        }

        // Read before it is cleared: the flag tells a resume that ends an interstitial or rewarded
        // advert from a plain one, and must not still be set at the next resume.
        var endsAdvert = isInterOrRewardShowing;
        isInterOrRewardShowing = false;
        if (endsAdvert && !adsConfig.showOpenAdsAfterRewardInter)
        {
            return;
        }

        // An advert that is not kept loaded may need a wait, so showing it is left to the event's
        // listener.
        if (!adsConfig.checkLoadAds)
        {
            _loadAndShowOpenAdsEvent.Trigger();
        }
        else if (endsAdvert)
        {
            ServiceManager.I.StartRoutine(CoShowOpenAppAds());
        }
        else
        {
            ShowAppOpenAds(checkIntervalTime: true, static () => Log.Info("OpenAds Closed"));
        }
    }

    private static Dictionary<AdsType, string> BlankUnits() =>
        new[] { AdsType.Banner, AdsType.Interstitial, AdsType.Rewarded, AdsType.AppOpen, AdsType.MRec }
            .ToDictionary(kind => kind, _ => "");

    private IEnumerator<Wait> CoShowOpenAppAds()
    {
        yield return adsConfig.waitShowOpenAdsTime > 0 ? Wait.Seconds(adsConfig.waitShowOpenAdsTime) : Wait.EndOfFrame;
        ShowAppOpenAds(checkIntervalTime: true, static () => Log.Info("OpenAds Closed after inter"));
    }
}
