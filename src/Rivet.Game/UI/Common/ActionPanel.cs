using Vornex.Ads;
using Vornex.Core.Runtime.Services;
using Vornex.UI;

namespace Rivet.Game.UI;

/// <summary>
/// A screen whose buttons pay, buy or move on, some of them by way of an advert. Each acts once however often it is clicked.
/// </summary>
public abstract class ActionPanel : BaseUI
{
    // Once an advert is on screen it takes all clicks itself. One that never appears must not lock the player in.
    private const double AdvertPatience = 2;

    private double _waitsForAdvertUntil;

    /// <summary>The screen is not leaving, and no advert that it asked for is on its way.</summary>
    protected bool TakesClicks => IsVisible() && Time.Real >= _waitsForAdvertUntil;

    private static AdsService Ads => ServiceManager.Require<AdsService>();

    /// <summary>Goes on when an interstitial has closed, or at once when none is shown.</summary>
    protected void AfterInterstitial(Action goOn)
    {
        if (!TakesClicks)
        {
            return;
        }

        _waitsForAdvertUntil = Time.Real + AdvertPatience;
        Ads.ShowInterstitialAds(() =>
        {
            _waitsForAdvertUntil = 0;
            if (IsVisible())
            {
                goOn();
            }
        });
    }

    /// <summary>Pays when a rewarded advert has been watched, and tells the player when there is none.</summary>
    protected void AfterRewardedAdvert(Action onReward, Action? onSkip = null, string? placement = null)
    {
        if (!TakesClicks)
        {
            return;
        }

        _waitsForAdvertUntil = Time.Real + AdvertPatience;
        if (!Ads.ShowRewardedVideo(() => End(onReward), () => End(onSkip), placement))
        {
            ToopTipPanel.Say(ToopTipPanel.NoAdvert);
        }

        void End(Action? outcome)
        {
            _waitsForAdvertUntil = 0;
            outcome?.Invoke();
        }
    }
}
