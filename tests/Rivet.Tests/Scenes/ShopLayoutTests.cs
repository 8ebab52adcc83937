/*
 * Opens the shop with different offers on show or already taken, and checks that all six coin
 * packs can still be clicked after the jump to their shelf.
 */
using Rivet.Game.Shop;
using Rivet.Game.UI;
using Rivet.Playtest.Driving;
using Rivet.Tests.Support;

namespace Rivet.Tests.Scenes;

public sealed class ShopLayoutTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [InlineData(true, "Starter Pack")]
    [InlineData(true, "Starter Pack", "No Ads")]
    public void Every_coin_pack_is_in_reach_whichever_shelves_are_gone(bool hasAdverts, params string[] taken)
    {
        using var game = TestGame.Start(new GameStart { SavedLevel = 4, HasAdverts = hasAdverts });
        var shop = game.Panel<ShopPanel>();
        foreach (var name in taken)
        {
            // Claims the pack directly, without a payment. The reward panel that follows must be
            // collected before the next step, or it would stay in front of the shop.
            shop.Owner.GetAllInChildren<BasePurchasePackageItem>().Single(item => item.Owner.Name == name).ClaimRewards();
            game.Click<ShowRewardedPanel>("Collect");
            game.Run(1);
        }

        shop.ShowMoneyPacks();
        // The shop gets time to reach the shelf before the buttons are tested.
        game.Run(0.4);

        var packs = shop.moneyPackGroup.Owner.GetAllInChildren<SingleItemPackage>();
        Assert.Equal(6, packs.Count);
        // A button counts only if it can really be clicked where it now lies; the pack's name
        // tells which one failed.
        Assert.All(packs, pack => Assert.True(game.CanClick(pack.purchaseBut), pack.Owner.Name));
    }
}
