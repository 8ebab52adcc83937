using Rivet.Engine.UI;
using Rivet.Platform.Adverts;
using Vornex.Ads;
using Vornex.Core.Runtime.Services;

namespace Rivet.Playtest.Driving;

// The adverts of a game that was started with them.
public partial class GameDriver
{
    public AdsService Ads => InThisGame(static () => ServiceManager.Require<AdsService>());
    public LocalMediation Mediation => InThisGame(static () => LocalMediation.Instance);

    /// <summary>Waits for the full-screen advert, watches it as long as it asks, and closes it.</summary>
    public void WatchAdvert()
    {
        RunUntil(() => Mediation.Card is { CanClose: true, SecondsToReward: <= 0 });
        CloseAdvert();
    }

    /// <summary>Closes the full-screen advert, if one is up, as soon as it can be: a rewarded one without its reward.</summary>
    public void CloseAdvert()
    {
        var card = Mediation.Card;
        RunUntil(() =>
        {
            if (card is null || Mediation.Card != card)
            {
                return true;
            }

            ClickAdvertAway();
            return false;
        });
    }

    // A card covers everything else, so the only button within reach is its own.
    private void ClickAdvertAway()
    {
        if (Mediation.Card is { CanClose: true } && Host.Scene.FindAll<Button>().Find(CanClick) is { } close)
        {
            Tap(CentreOf(close));
        }
    }
}
