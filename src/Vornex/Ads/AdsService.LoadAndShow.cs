/*
 * Loads an advert on demand and tries to show it once it is ready or the wait is over. Each
 * routine checks its gates, waits in Fetch, and then tries to show whatever the outcome, so a
 * failed load still ends in one of the caller's callbacks.
 */
namespace Vornex.Ads;

// Routines that wait for an advert which is not ready, for games that do not keep theirs loaded.
public sealed partial class AdsService
{
    public IEnumerator<Wait> LoadAndShowInterstitialAds(Action? closeCallback = null)
    {
        if (MayShowInter)
        {
            yield return Wait.For(IsRewardedDue
                ? Fetch(IsRewardAdsLoaded, LoadRewardedAds)
                : Fetch(IsInterstitalAdsLoaded, LoadInterstitialAds));
        }

        // The gates are tested again here, so a switch turned off during the wait still counts.
        ShowInterstitialAds(closeCallback);
    }

    public IEnumerator<Wait> LoadAndShowRewardedVideo(
        Action? closeRewardCallback, Action? skipRewardCallback = null, string? placement = null)
    {
        if (PaysWithoutAdvert)
        {
            closeRewardCallback?.Invoke();
            yield break;
        }

        yield return Wait.For(Fetch(IsRewardAdsLoaded, LoadRewardedAds));
        if (!TryShowRewarded(closeRewardCallback, skipRewardCallback))
        {
            skipRewardCallback?.Invoke();
        }
    }

    public IEnumerator<Wait> LoadAndShowOpenAds(bool checkIntervalTime, Action? closeCallback = null)
    {
        // Taken once before the wait and reused after it, so both steps follow the same decision.
        var isAllowed = MayInterrupt && PassesAppOpenInterval(checkIntervalTime);
        if (isAllowed)
        {
            yield return Wait.For(Fetch(IsAppOpenAdsLoaded, LoadAppOpenAds));
        }

        if (!isAllowed || !TryShowAppOpen(closeCallback))
        {
            closeCallback?.Invoke();
        }
    }

    public IEnumerator<Wait> LoadAndShowInterstitialOpenAds(Action? closeCallback = null)
    {
        var isAllowed = MayShowInterOpen;
        if (isAllowed && _adsModule?.IsInterstitialOpenAdsLoaded() == false)
        {
            yield return Wait.For(Fetch(IsInterstitalOpenAdsLoaded, LoadInterstitialOpenAds));
        }

        if (!isAllowed || !TryShowInter(closeCallback))
        {
            closeCallback?.Invoke();
        }
    }

    /// <summary>
    /// Ends at once without a module, with an advert ready, or offline. Otherwise it waits for
    /// readiness or the time limit, 10 seconds by default, and does not tell which came; the caller
    /// finds out by trying to show.
    /// </summary>
    private IEnumerator<Wait> Fetch(Func<bool> isReady, Action load)
    {
        if (_adsModule is null || isReady() || !IsOnline)
        {
            yield break;
        }

        var startLoadAdsTime = Time.Real;
        load();
        yield return Wait.Until(() => isReady() || Time.Real - startLoadAdsTime > adsConfig.loadAdsTimeOut);
    }
}
