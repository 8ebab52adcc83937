/*
 * Pictures the splash and what the advert mediation and the store draw. Adverts and Store call
 * those services directly, with units and offers of their own. A sheet or full-screen advert is
 * closed or answered before the next one is shown, so that it stays out of the later pictures.
 */
using Rivet.Platform.Adverts;
using Rivet.Platform.Store;

namespace Rivet.Playtest.Tours.Areas;

/// <summary>The splash, and what the outside services draw.</summary>
internal sealed class OutsideStops : IArea
{
    public IEnumerable<Stop> Stops =>
    [
        new("splash", static game => game.Shot("splash", after: 0.4)) { FromLaunch = true, HasAdverts = false },
        new("adverts", Adverts) { HasAdverts = true },
        new("store", Store),
    ];

    private static void Adverts(Visit game)
    {
        game.Shot("banner");
        game.Mediation.CreateView(AdvertFormat.MediumRectangle, "tour-rectangle", AdvertPosition.Centered);
        game.Mediation.ShowView(AdvertFormat.MediumRectangle, "tour-rectangle");
        game.Shot("medium rectangle");
        game.Mediation.HideView(AdvertFormat.MediumRectangle, "tour-rectangle");
        foreach (var format in new[] { AdvertFormat.Interstitial, AdvertFormat.Rewarded })
        {
            var unit = $"tour-{format}";
            game.Mediation.Load(format, unit);
            // The game has to keep running for the load to finish, and Show comes only once the
            // unit is ready.
            game.RunUntil(() => game.Mediation.IsReady(format, unit));
            game.Mediation.Show(format, unit);
            game.Shot($"{format} running");
            // Waits the full RewardTime after the first picture, so the two show the card before
            // and after that time has passed.
            game.Shot($"{format} over", after: AdvertCard.RewardTime);
            game.CloseAdvert();
        }

        game.Ads.ShowAdsDebugger();
        game.Shot("mediation debugger");
    }

    private static void Store(Visit game)
    {
        // This stop needs StoreSheets.View to be set already, as nothing here creates it.
        var (view, offer) = (StoreSheets.View!, new UpdateOffer(120, 48_000_000));
        view.ShowFlexibleOffer(offer, static _ => { });
        game.Shot("update offer");
        game.Click("No thanks");
        view.ShowImmediateUpdate(offer, static _ => { });
        game.Shot("update demand");
        game.Click("Not now");

        foreach (var blocking in new[] { false, true })
        {
            // Shows the same offer as a strip when it doesn't block and as a sheet when it does.
            // The progress is set by hand, so both pictures stand at 0.6.
            view.ShowDownload(offer, blocking, static () => { });
            view.SetDownloadProgress(0.6f);
            game.Shot(blocking ? "download sheet" : "download strip");
            view.HideDownload();
        }

        view.ShowReview(static _ => { });
        // Clicked before the picture, so that the sheet is shown with a rating chosen.
        game.Click("Star 4");
        game.Shot("review");
    }
}
