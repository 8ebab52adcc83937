/*
 * Takes the module's reports of adverts that start, close or earn money, updates the state that
 * the gates read, and raises the matching event. The flag isInterOrRewardShowing is set on start
 * and cleared on close, and OnAppPause reads it to recognise a resume that ends an advert. The
 * event objects are reused and their fields overwritten before each Trigger, so a listener must
 * copy what it wants to keep.
 */
namespace Vornex.Ads;

// What the module reports, passed on as events.
public sealed partial class AdsService
{
    private readonly AdsStartEvent adsStartEvent = new();
    private readonly AdsCloseEvent adsCloseEvent = new();
    private readonly AdsRevPaidEvent adsRevPaidEvent = new();
    private bool isInterOrRewardShowing;

    public void OnInterStarted(bool isInterOpen)
    {
        isInterOrRewardShowing = true;
        RaiseStart(InterKind(isInterOpen));
    }

    public void OnInterClosed(bool isInterOpen)
    {
        isInterOrRewardShowing = false;
        // The gap starts anew at the close, so a long advert does not use up the one that
        // TryShowInter began. The ordinary length also replaces one left by a reward.
        lastTimeShowInter = Now;
        SetNextInterTime(isAfterReward: false);
        RaiseClose(InterKind(isInterOpen));
    }

    public void OnRewardedStarted()
    {
        isInterOrRewardShowing = true;
        RaiseStart(AdsType.Rewarded);
    }

    public void OnRewardedClosed()
    {
        isInterOrRewardShowing = false;
        RaiseClose(AdsType.Rewarded);
    }

    public void OnAppOpenStarted() => RaiseStart(AdsType.AppOpen);

    public void OnAppOpenClose() => RaiseClose(AdsType.AppOpen);

    /// <summary>Starts the interstitial gap that follows an earned reward.</summary>
    public void ResetAdsParameter()
    {
        // OnRewardedClosed leaves the gap alone; this call is what makes a reward hold back the
        // next interstitial.
        lastTimeShowInter = Now;
        SetNextInterTime(isAfterReward: true);
    }

    public void OnAdsRevPaid(
        string countryCode, string adPlatform, string adSource, string adPlacement, string currency, string adFormat,
        string unitId, double adRev)
    {
        adsRevPaidEvent.countryCode = countryCode;
        adsRevPaidEvent.adUnitId = unitId;
        adsRevPaidEvent.value = adRev;
        adsRevPaidEvent.adPlatform = adPlatform;
        adsRevPaidEvent.adPlacement = adPlacement;
        adsRevPaidEvent.adFormat = adFormat;
        adsRevPaidEvent.adSource = adSource;
        adsRevPaidEvent.currency = currency;
        adsRevPaidEvent.Trigger();
    }

    private static AdsType InterKind(bool isInterOpen) => isInterOpen ? AdsType.InterstitialOpen : AdsType.Interstitial;

    private void RaiseStart(AdsType adsType)
    {
        adsStartEvent.adsType = adsType;
        adsStartEvent.Trigger();
    }

    private void RaiseClose(AdsType adsType)
    {
        adsCloseEvent.adsType = adsType;
        adsCloseEvent.Trigger();
    }
}
