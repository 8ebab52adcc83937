/*
 * Shows the stored start and end times of two sessions and offers a button action for an
 * interstitial advert. The texts are filled from the player data and the opening is tracked on the
 * first Show alone.
 */
using Rivet.Engine.UI;
using Rivet.Game.Data;
using Vornex.Ads;
using Vornex.Core.Runtime.Services;
using Vornex.Tracking;
using Vornex.UI;

namespace Rivet.Game.UI;

/// <summary>A diagnostic screen with the times of the last and the current session.</summary>
public sealed class SessionInfoPanel : BaseUI
{
    public Text lastSessionStartTime = null!;
    public Text lastSessionEndTime = null!;
    public Text currentSessionStartTime = null!;
    public Text currentSessionEndTime = null!;

    private bool _hasOpened;

    public override void Show()
    {
        base.Show();
        // Later openings stop here, so they keep the texts of the first one and send no second
        // tracking event.
        if (_hasOpened)
        {
            return;
        }

        _hasOpened = true;
        var player = GameData.Player;
        lastSessionStartTime.Value = $"{player.lastSessionStartTime}";
        lastSessionEndTime.Value = $"{player.lastSessionEndTime}";
        currentSessionStartTime.Value = $"{player.curSessionStartTime}";
        currentSessionEndTime.Value = $"{player.curSessionEndTime}";
        ServiceManager.Require<TrackingService>().TrackEvent("SessionInfoPanel_Opened");
    }

    public void ShowAds() => ServiceManager.Require<AdsService>().ShowInterstitialAds();
}
