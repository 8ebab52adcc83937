/*
 * Each show method claims the single running slot through TryBegin, has the SDK show the unit of
 * that format, and tells the service that a show has started. The outcome comes later: OnNotice
 * passes a hidden or failed notice to OnShowEnded, which frees the slot, runs the caller's
 * callback and informs the service. IsRewarded carries the reward notice over to the end of a
 * rewarded show, where it picks the callback.
 */
using Rivet.Platform.Adverts;

namespace Vornex.Ads;

// Showing the full-screen kinds. One runs at a time: a second would replace the callbacks that the first caller waits for.
public sealed partial class ApplovinModule
{
    /// <summary>
    /// Null means that nothing is being shown and that a new request may begin.
    /// </summary>
    private RunningAdvert? running;
    private bool IsRewarded;

    public override bool ShowInterAds(Action? onInterClosed)
    {
        if (!TryBegin(new RunningAdvert(AdvertFormat.Interstitial, onInterClosed), "Show Inter"))
        {
            return false;
        }

        Show(AdvertFormat.Interstitial);
        adService.OnInterStarted(false);
        return true;
    }

    public override bool ShowRewardAds(Action? onRewardClose, Action? onRewardAdSkip)
    {
        if (!TryBegin(new RunningAdvert(AdvertFormat.Rewarded, onRewardClose, onRewardAdSkip), "Show Reward"))
        {
            return false;
        }

        // Clears the reward of an earlier show before the SDK starts this one; a leftover true
        // would reward an advert that was skipped.
        IsRewarded = false;
        adService.OnRewardedStarted();
        Show(AdvertFormat.Rewarded);
        return true;
    }

    public override bool ShowAppOpenAds(Action? onAppOpenClose)
    {
        if (!TryBegin(new RunningAdvert(AdvertFormat.AppOpen, onAppOpenClose), "Show App Open"))
        {
            return false;
        }

        adService.OnAppOpenStarted();
        Show(AdvertFormat.AppOpen);
        return true;
    }

    private static void LogEnd(bool wasDisplayed, string closed, string failed)
    {
        if (wasDisplayed)
        {
            Log.Info(closed);
        }
        else
        {
            Log.Warning(failed);
        }
    }

    /// <summary>
    /// A refused request changes nothing, because running and loading are touched after both checks
    /// have passed.
    /// </summary>
    private bool TryBegin(RunningAdvert advert, string logLine)
    {
        if (running is not null || !IsReady(advert.Format))
        {
            return false;
        }

        running = advert;
        loading.Remove(advert.Format);
        Log.Info(logLine);
        return true;
    }

    private void Show(AdvertFormat format) => sdk.Show(format, UnitOf(format));

    private void OnShowEnded(AdvertFormat format, bool wasDisplayed)
    {
        // An end notice for another format stops here, as does a second one for a show that has
        // already finished, so its callback does not run twice.
        if (running is not { } advert || advert.Format != format)
        {
            return;
        }

        // Emptied before the callbacks run, so that a callback can begin the next show; TryBegin
        // would refuse it otherwise.
        running = null;
        switch (format)
        {
            case AdvertFormat.Interstitial:
                LogEnd(wasDisplayed, "Applovin Inter Closed", "OnInterstitial Failed To Displayed");
                advert.OnClosed?.Invoke();
                adService.OnInterClosed(false);
                break;
            case AdvertFormat.Rewarded:
                LogEnd(wasDisplayed, "Applovin reward Closed", "OnRewardedAd Failed To Display");
                EndRewarded(advert);
                break;
            default:
                LogEnd(wasDisplayed, "Applovin Open App Ads Closed", "On AppOpen Ads Failed To Display");
                advert.OnClosed?.Invoke();
                if (wasDisplayed)
                {
                    adService.OnAppOpenClose();
                }

                break;
        }
    }

    private void EndRewarded(RunningAdvert advert)
    {
        // A reward counts if its notice came before the end notice. Without one, as after a failed
        // display, the skip callback runs.
        if (IsRewarded)
        {
            adService.ResetAdsParameter();
            advert.OnClosed?.Invoke();
        }
        else
        {
            advert.OnSkipped?.Invoke();
        }

        adService.OnRewardedClosed();
    }

    private readonly record struct RunningAdvert(AdvertFormat Format, Action? OnClosed, Action? OnSkipped = null);
}
