/*
 * Init connects the module to its service and the SDK, and OnSdkReady then starts the app-open
 * load and reports that the module is ready. From there on the SDK's notices arrive in OnNotice,
 * which sorts them into revenue, load results, rewards and ended shows. Banners and medium
 * rectangles are views that are created once, then moved, shown and hidden by unit id, while the
 * full-screen kinds go through the running slot. Init has to come first, since Config and the unit
 * ids are empty until then.
 */
using Rivet.Platform.Adverts;

namespace Vornex.Ads;

/// <summary>Drives the mediation, and turns its notices into those of the service and the callers' callbacks.</summary>
public sealed partial class ApplovinModule : AdsModule
{
    private readonly IMediationSdk sdk = MediationSdk.Current;
    private AdsService adService = null!;
    private bool isBannerView;
    private bool isBannerInitialized;

    private AdsConfig Config => adService.adsConfig;
    private string BannerUnit => GetAdUnitId(AdsType.Banner);
    private string MRecUnit => GetAdUnitId(AdsType.MRec);

    public override void Init(
        AdsService adManger, Dictionary<AdsType, string> androidUnitIds, Dictionary<AdsType, string> iosUnitIds, string[] others)
    {
        // Config reads through adService, so this has to be set before isTestAds is tested below.
        adService = adManger;
        adsUnitIds = IsIos ? iosUnitIds : androidUnitIds;
        Log.Info("Init Applovin");
        sdk.SetSdkKey(others.FirstOrDefault() ?? "");
        if (Config.isTestAds)
        {
            sdk.SetVerboseLogging(true);
        }

        sdk.Initialize(OnSdkReady);
        // Adds a handler at each Init, so a second Init would have every notice handled twice,
        // revenue included.
        sdk.Noticed += OnNotice;
    }

    public override void InitializeBannerAds()
    {
        // Makes repeated calls harmless, and creates no view when the banner kind has no unit.
        if (isBannerInitialized || !UseAdsType(AdsType.Banner))
        {
            return;
        }

        var color = Config.bannerBackgroundColor;
        sdk.CreateView(AdvertFormat.Banner, BannerUnit, PositionOf(Config.bannerPos));
        // A configured colour with alpha 0 counts as not set and becomes fully transparent white;
        // one with alpha 0.5 is used as it is.
        sdk.SetViewBackground(AdvertFormat.Banner, BannerUnit, color.A > 0 ? color : Color.White with { A = 0 });
        isBannerInitialized = true;
    }

    public override void ShowBanner(BannerPos bannerPos)
    {
        sdk.MoveView(AdvertFormat.Banner, BannerUnit, PositionOf(bannerPos));
        sdk.ShowView(AdvertFormat.Banner, BannerUnit);
        // Remembers the last request to show or hide, not whether an advert has filled the view.
        isBannerView = true;
    }

    public override void HideBanner(BannerPos bannerPos)
    {
        sdk.HideView(AdvertFormat.Banner, BannerUnit);
        isBannerView = false;
    }

    public override bool IsBannerView() => isBannerView;

    public override void InitializeMRec()
    {
        sdk.CreateView(AdvertFormat.MediumRectangle, MRecUnit, PositionOf(Config.mRecPos));
        sdk.StartAutoRefresh(AdvertFormat.MediumRectangle, MRecUnit);
    }

    public override void ShowMRec(MRecPos pos)
    {
        sdk.MoveView(AdvertFormat.MediumRectangle, MRecUnit, PositionOf(pos));
        sdk.ShowView(AdvertFormat.MediumRectangle, MRecUnit);
    }

    public override void HideMRec() => sdk.HideView(AdvertFormat.MediumRectangle, MRecUnit);

    public override void ShowAdsDebugger() => sdk.ShowDebugger();

    /// <summary>
    /// Bottom takes the last arm, and so does a number outside the enum.
    /// </summary>
    private static AdvertPosition PositionOf(BannerPos pos) => pos switch
    {
        BannerPos.Top => AdvertPosition.TopCenter,
        BannerPos.Left => AdvertPosition.CenterLeft,
        BannerPos.Right => AdvertPosition.CenterRight,
        _ => AdvertPosition.BottomCenter,
    };

    // Both enums list the nine places in reading order.
    private static AdvertPosition PositionOf(MRecPos pos) => Enum.IsDefined(pos) ? (AdvertPosition)pos : AdvertPosition.Centered;

    private static void LogMRecNotice(AdvertNotice notice, AdvertInfo advert) =>
        Log.Info($"OnMRecAd{notice}Event {(notice == AdvertNotice.LoadFailed ? advert.ErrorMessage : advert.NetworkName)}");

    private void OnSdkReady()
    {
        if (Config.isTestAds)
        {
            ShowAdsDebugger();
        }

        // The load is not awaited, so the service hears that the module is ready without waiting
        // for an advert.
        CheckLoadOpenAds().Forget();
        adService.OnAdsModuleInitialized();
    }

    private void OnNotice(AdvertNotice notice, AdvertInfo advert)
    {
        // Comes before the test for medium rectangles so that their revenue is reported too.
        if (notice == AdvertNotice.RevenuePaid)
        {
            adService.OnAdsRevPaid(
                sdk.CountryCode, "AppLovin", advert.NetworkName, advert.Placement, "USD", advert.FormatName, advert.UnitId,
                advert.Revenue);
        }
        else if (advert.Format == AdvertFormat.MediumRectangle)
        {
            // Medium rectangles end here with a log line, so their load results never reach
            // OnLoadEnded.
            LogMRecNotice(notice, advert);
        }
        else if (notice is AdvertNotice.Loaded or AdvertNotice.LoadFailed)
        {
            OnLoadEnded(advert, isLoaded: notice == AdvertNotice.Loaded);
        }
        else if (notice == AdvertNotice.RewardReceived)
        {
            IsRewarded = true;
        }
        else if (notice is AdvertNotice.Hidden or AdvertNotice.DisplayFailed)
        {
            // Views can get this far as well; OnShowEnded drops a notice whose format is not that
            // of the running show.
            OnShowEnded(advert.Format, wasDisplayed: notice == AdvertNotice.Hidden);
        }
    }
}
