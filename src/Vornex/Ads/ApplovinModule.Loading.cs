/*
 * Requests interstitial, rewarded and app-open adverts from the SDK and follows each request to
 * its end. A Needs property decides whether a kind is asked for, Load enters the format in the
 * loading set and calls the SDK, WaitForLoad polls that set, and OnLoadEnded takes the format out
 * again. AdsService calls CheckLoadAllAds at an interval, or a single CheckLoad method when it
 * wants one kind.
 */
using Rivet.Platform.Adverts;

namespace Vornex.Ads;

// Loading the full-screen kinds, one after the other.
public sealed partial class ApplovinModule
{
    private const int PollMilliseconds = 100;
    private const int LongestWaitMilliseconds = 2000;

    private readonly AdsLoadAttemptEvent adsLoadAttemptEvent = new();
    private readonly HashSet<AdvertFormat> loading = [];

    /// <summary>
    /// An interstitial is also wanted when it may only replace a missing rewarded advert, even with
    /// shouldShowInter off.
    /// </summary>
    private bool NeedsInter =>
        UseAdsType(AdsType.Interstitial)
        && !IsInterstitalAdsLoaded()
        && (Config.shouldShowInter || Config.isShowInterWhenNoReward);

    // The app-open advert is wanted soonest, so a rewarded one does not compete with it.
    private bool NeedsReward => UseAdsType(AdsType.Rewarded) && !loading.Contains(AdvertFormat.AppOpen) && !IsRewardAdsLoaded();

    private bool NeedsAppOpen =>
        UseAdsType(AdsType.AppOpen)
        && Config.shouldShowAppOpen
        && !loading.Contains(AdvertFormat.AppOpen)
        && !IsAppOpenAdsLoaded();

    public override bool IsInterstitalAdsLoaded() => IsReady(AdvertFormat.Interstitial);

    public override bool IsRewardAdsLoaded() => IsReady(AdvertFormat.Rewarded);

    public override bool IsAppOpenAdsLoaded() => IsReady(AdvertFormat.AppOpen);

    public override Task CheckLoadAllAds() => NeedsInter || NeedsReward || NeedsAppOpen ? LoadInTurn() : Task.CompletedTask;

    public override async Task CheckLoadInter()
    {
        if (NeedsInter)
        {
            Load(AdvertFormat.Interstitial);
            RaiseLoadAttempt(AdsType.Interstitial);
            Log.Info("Applovin Load Inter");
            await WaitForLoad(AdvertFormat.Interstitial);
        }
    }

    public override async Task CheckLoadReward()
    {
        if (NeedsReward)
        {
            Load(AdvertFormat.Rewarded);
            RaiseLoadAttempt(AdsType.Rewarded);
            await WaitForLoad(AdvertFormat.Rewarded);
        }
    }

    public override async Task CheckLoadOpenAds()
    {
        if (NeedsAppOpen)
        {
            Log.Warning("Applovin Load App Open");
            Load(AdvertFormat.AppOpen);
            await WaitForLoad(AdvertFormat.AppOpen);
        }
    }

    /// <summary>
    /// Each step tests its need when its turn comes, so an advert that became ready during an
    /// earlier wait is not requested again.
    /// </summary>
    private async Task LoadInTurn()
    {
        await CheckLoadInter();
        await CheckLoadReward();
        await CheckLoadOpenAds();
    }

    /// <summary>
    /// Formats other than the first two fall to the app-open unit, so a further full-screen kind
    /// needs its own case here.
    /// </summary>
    private string UnitOf(AdvertFormat format) => GetAdUnitId(format switch
    {
        AdvertFormat.Interstitial => AdsType.Interstitial,
        AdvertFormat.Rewarded => AdsType.Rewarded,
        _ => AdsType.AppOpen,
    });

    private bool IsReady(AdvertFormat format) => UnitOf(format) is { Length: > 0 } unit && sdk.IsReady(format, unit);

    private void Load(AdvertFormat format)
    {
        // Entered before the request, so that a result arriving during the SDK's call finds the
        // entry to remove.
        loading.Add(format);
        sdk.Load(format, UnitOf(format));
    }

    private void RaiseLoadAttempt(AdsType adsType)
    {
        adsLoadAttemptEvent.adsType = adsType;
        adsLoadAttemptEvent.Trigger();
    }

    /// <summary>
    /// Ends on success, on failure or after 20 polls, about 2 seconds, without saying which. A load
    /// that ends after 250 milliseconds is noticed at about 300. After a timeout the format stays
    /// in the set until OnLoadEnded, and an app-open entry holds back rewarded requests for that
    /// long.
    /// </summary>
    private async Task WaitForLoad(AdvertFormat format)
    {
        for (var waited = 0; loading.Contains(format) && waited < LongestWaitMilliseconds; waited += PollMilliseconds)
        {
            await Delay.Milliseconds(PollMilliseconds);
        }
    }

    private void OnLoadEnded(AdvertInfo advert, bool isLoaded)
    {
        loading.Remove(advert.Format);
        // A loaded rewarded advert and formats not listed give null and write no line.
        var line = (advert.Format, isLoaded) switch
        {
            (AdvertFormat.Interstitial, true) => $"OnInterstitial Loaded {advert.UnitId}",
            (AdvertFormat.Interstitial, false) => $"OnInterstitial Failed {advert.UnitId} : {advert.ErrorMessage}",
            (AdvertFormat.Rewarded, false) => "OnRewardedAdFailedEvent",
            (AdvertFormat.AppOpen, true) => $"On AppOpen Ads Loaded {advert.UnitId}",
            (AdvertFormat.AppOpen, false) => "On AppOpen Ads Load Failed",
            _ => null,
        };
        if (line is not null)
        {
            Log.Warning(line);
        }
    }
}
