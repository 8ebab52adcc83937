/*
 * Decides whether a full-screen advert may show and hands the request to the module. The gates are
 * properties, worked out afresh on each read from the editor state, the switches, adsConfig and
 * the time since the last advert. Behind them the Try methods return false when the module showed
 * nothing, and those for interstitials and app-open adverts note the time only on success. After a
 * refusal the public method runs the caller's callback itself; after a success that is left to the
 * module.
 */
namespace Vornex.Ads;

// The full-screen kinds with their gates. A caller's callback runs when the advert closes, or at once when none shows.
public sealed partial class AdsService
{
    private DateTimeOffset lastTimeShowInter;
    /// <summary>
    /// Holds when an app-open advert last showed, not when the game paused. Its initial value lies
    /// so far back that the first interval check passes.
    /// </summary>
    private DateTimeOffset lastTimePause;
    private float nextInterTime;
    private int interCount;

    // Universal time, so that the change to winter time does not stretch a gap by an hour.
    private static DateTimeOffset Now => Time.UtcNow;

    private bool IsEditorBlocked => Host.Current.Settings.IsEditor && !editorAds;
    private bool PaysWithoutAdvert => IsEditorBlocked || isFakeAds;
    private bool MayInterrupt => !IsEditorBlocked && !isFakeAds && !noAds;
    private bool HasInterGapPassed => SecondsSince(lastTimeShowInter) > nextInterTime;
    private bool MayShowInter => MayInterrupt && adsConfig.shouldShowInter && HasInterGapPassed;
    private bool MayShowInterOpen => MayInterrupt && adsConfig.shouldShowAppOpen;
    /// <summary>
    /// With the default of 1000, the request after the thousandth interstitial tries a rewarded
    /// advert first. If none shows, the count is not reset, so later requests try again until one
    /// does.
    /// </summary>
    private bool IsRewardedDue => interCount >= adsConfig.rewardReplaceInterCount;

    public void ShowInterstitialAds(Action? closeCallback = null)
    {
        // The interstitial is tried when no rewarded advert is due or the due one did not show.
        // The callback runs here only if a gate is shut or both declined.
        if (!MayShowInter || !(TryShowRewardedAsInter(closeCallback) || TryShowInter(closeCallback)))
        {
            closeCallback?.Invoke();
        }
    }

    public void SetShouldShowInter(bool shouldShow) => adsConfig.shouldShowInter = shouldShow;

    public void SetNextInterTime(bool isAfterReward) =>
        nextInterTime = isAfterReward ? adsConfig.interAfterRewardTime : adsConfig.interAdsIntervalTime;

    /// <summary>
    /// Tells only of the gap and the loaded advert. The switches noAds, isFakeAds and
    /// shouldShowInter are not asked, so ShowInterstitialAds may still decline.
    /// </summary>
    public bool CanInterstitalAdsShow() => HasInterGapPassed && IsInterstitalAdsLoaded();

    public bool IsInterstitalAdsLoaded() => _adsModule?.IsInterstitalAdsLoaded() ?? false;

    public void LoadInterstitialAds() => _adsModule?.CheckLoadInter().Forget();

    /// <summary>Ends in exactly one of the callbacks. False means that there was no advert, and the second has run.</summary>
    public bool ShowRewardedVideo(Action? closeRewardCallback, Action? skipRewardCallback = null, string? placement = null)
    {
        if (PaysWithoutAdvert)
        {
            closeRewardCallback?.Invoke();
            return true;
        }

        // The interstitial is reached only when no rewarded advert showed, and gets the reward
        // callback as its close callback. It bypasses TryShowInter and so does not raise
        // interCount.
        if (TryShowRewarded(closeRewardCallback, skipRewardCallback) || CheckShowInterWhenNoReward(closeRewardCallback))
        {
            return true;
        }

        skipRewardCallback?.Invoke();
        return false;
    }

    /// <summary>Lets an interstitial earn the reward. The player asked for it, so it passes no gate.</summary>
    public bool CheckShowInterWhenNoReward(Action? closeRewardCallback) =>
        adsConfig.isShowInterWhenNoReward && _adsModule is not null && _adsModule.ShowInterAds(closeRewardCallback);

    public bool IsRewardAdsLoaded() => _adsModule?.IsRewardAdsLoaded() ?? false;

    public bool IsRewardedVideoLoaded() => IsRewardAdsLoaded();

    public void LoadRewardedAds() => _adsModule?.CheckLoadReward().Forget();

    public bool ShowAppOpenAds(bool checkIntervalTime, Action? closeCallback = null)
    {
        if (MayInterrupt && CanShowOpenAppAdsAtAppFocus(checkIntervalTime) && TryShowAppOpen(closeCallback))
        {
            return true;
        }

        closeCallback?.Invoke();
        return false;
    }

    public void SetShouldShowAppOpen(bool shouldShow) => adsConfig.shouldShowAppOpen = shouldShow;

    public bool CanShowOpenAppAdsAtAppFocus(bool checkIntervalTime) =>
        adsConfig.shouldShowAppOpen && PassesAppOpenInterval(checkIntervalTime);

    public bool IsAppOpenAdsLoaded() => _adsModule?.IsAppOpenAdsLoaded() ?? false;

    public void LoadAppOpenAds() => _adsModule?.CheckLoadOpenAds().Forget();

    public void ShowInterstitialOpenAds(Action? closeCallback = null)
    {
        if (!MayShowInterOpen || _adsModule?.ShowInterOpenAds(closeCallback) != true)
        {
            closeCallback?.Invoke();
        }
    }

    public bool IsInterstitalOpenAdsLoaded() => IsInterstitalAdsLoaded();

    public void LoadInterstitialOpenAds() => _adsModule?.CheckLoadInterOpen().Forget();

    private bool PassesAppOpenInterval(bool checkIntervalTime) =>
        !checkIntervalTime || SecondsSince(lastTimePause) >= adsConfig.appOpenAdsInterval;

    // The game's time never runs back, so a clock set back neither restarts a gap nor holds an advert back.
    private static double SecondsSince(DateTimeOffset start) => (Now - start).TotalSeconds;

    private bool TryShowInter(Action? closeCallback)
    {
        if (_adsModule?.ShowInterAds(closeCallback) != true)
        {
            return false;
        }

        interCount++;
        lastTimeShowInter = Now;
        return true;
    }

    private bool TryShowRewardedAsInter(Action? closeCallback)
    {
        // The caller only waits for the advert to be over, so one callback serves for both an
        // earned and a skipped reward.
        if (!IsRewardedDue || _adsModule?.ShowRewardAds(closeCallback, closeCallback) != true)
        {
            return false;
        }

        interCount = 0;
        lastTimeShowInter = Now;
        return true;
    }

    private bool TryShowRewarded(Action? closeRewardCallback, Action? skipRewardCallback)
    {
        if (_adsModule is null)
        {
            Log.Info("<color=cyan>=>applovinModule is null</color>");
            return false;
        }

        return _adsModule.ShowRewardAds(closeRewardCallback, skipRewardCallback);
    }

    private bool TryShowAppOpen(Action? closeCallback)
    {
        if (_adsModule?.ShowAppOpenAds(closeCallback) != true)
        {
            return false;
        }

        // Restarts the interval that PassesAppOpenInterval measures: with 60 seconds, a resume 45
        // seconds later shows nothing, and one at 60 may.
        lastTimePause = Now;
        return true;
    }
}
