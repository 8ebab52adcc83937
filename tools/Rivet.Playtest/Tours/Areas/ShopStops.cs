/*
 * Three independent stops reach the shop through the bottom tab, a direct panel call and the
 * starter offer, each in a new game, so the purchase made in one can't change the pictures of
 * another.
 */
using Rivet.Game.Shop;
using Rivet.Game.UI;

namespace Rivet.Playtest.Tours.Areas;

/// <summary>The shop as a tab and over a popup, and the starter pack's offer.</summary>
internal sealed class ShopStops : IArea
{
    public IEnumerable<Stop> Stops => [new("tab", Tab), new("coin packs", CoinPacks), new("starter offer", StarterOffer)];

    private static void Tab(Visit game)
    {
        Navigation.GoHome();
        game.Click<BottomPanel>("Shop");
        game.Shot("top");
        game.Drag(new(540, 600), new(540, 1500), seconds: 3);
        // One second of settling follows the three-second drag, against the default 0.8.
        game.Shot("scrolled", after: 1);
    }

    private static void CoinPacks(Visit game)
    {
        game.Panel<ShopPanel>().ShowMoneyPacks();
        game.Shot("coin packs");
    }

    private static void StarterOffer(Visit game)
    {
        Navigation.GoHome();
        game.Panel<StarterPackOfferPanel>().Show();
        game.Shot("starter offer");
        game.Click<StarterPackOfferPanel>("Buy");
        game.Shot("starter pack taken");
        game.Click<ShowRewardedPanel>("Collect");
        // The shop is opened only after buying and collecting, so the picture shows the tab with
        // the pack already taken.
        game.Click<BottomPanel>("Shop");
        game.Shot("without the starter pack");
    }
}
