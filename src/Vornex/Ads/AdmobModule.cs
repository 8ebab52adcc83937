/*
 * Serves AdsService with a module that only picks its unit ids and reports itself ready; questions
 * about loading or showing get the refusals inherited from AdsModule. The sample ids are built per
 * platform from one publisher prefix and are used when the test switch is on.
 */
namespace Vornex.Ads;

/// <summary>AdMob, built without its SDK: ready at once, and never an advert.</summary>
public sealed class AdmobModule : AdsModule
{
    private const string SamplePublisher = "ca-app-pub-3940256099942544/";

    private readonly Dictionary<AdsType, string> testAndroidIds =
        SampleUnits(banner: "6300978111", inter: "1033173712", rewarded: "5224354917", open: "9257395921", native: "2247696110");

    private readonly Dictionary<AdsType, string> testIosIds =
        SampleUnits(banner: "2934735716", inter: "4411468910", rewarded: "1712485313", open: "5575463023", native: "3986624511");

    public override void Init(
        AdsService adManger, Dictionary<AdsType, string> androidUnitIds, Dictionary<AdsType, string> iosUnitIds, string[] others)
    {
        var (testIds, liveIds) = IsIos ? (testIosIds, iosUnitIds) : (testAndroidIds, androidUnitIds);
        // The units are set before the report below, because the service's start-up callback runs
        // inside that call and may already ask for them.
        adsUnitIds = adManger.adsConfig.isTestAds ? testIds : liveIds;
        adManger.OnAdsModuleInitialized();
    }

    public void DestroyBanner() { }

    public void DestroyMRec() { }

    public void CheckLoadBanner() { }

    public void LoadNativeAds() { }

    /// <summary>
    /// Seven kinds share five sample numbers: MRec takes the banner's and InterstitialOpen the
    /// interstitial's.
    /// </summary>
    private static Dictionary<AdsType, string> SampleUnits(
        string banner, string inter, string rewarded, string open, string native) =>
        new()
        {
            [AdsType.Banner] = SamplePublisher + banner,
            [AdsType.MRec] = SamplePublisher + banner,
            [AdsType.Interstitial] = SamplePublisher + inter,
            [AdsType.InterstitialOpen] = SamplePublisher + inter,
            [AdsType.Rewarded] = SamplePublisher + rewarded,
            [AdsType.AppOpen] = SamplePublisher + open,
            [AdsType.Native] = SamplePublisher + native,
        };
}
