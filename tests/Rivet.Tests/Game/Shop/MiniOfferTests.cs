/*
 * Takes the small offers in the booster popup, the revive panel and the win panel, and checks what
 * is paid out and how play goes on. The static properties find the panels and the coins of the
 * running game, so a test has to call Start before it uses them. TakeAndCollect plays the purchase
 * up to the collected rewards. Amount reads what a pack promises, so most expectations follow the
 * shop's data and not fixed numbers.
 */
using Rivet.Game.Data;
using Rivet.Game.ItemResources;
using Rivet.Game.Shop;
using Rivet.Game.UI;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Levels;
using Rivet.Tests.Game.Gameplay;
using Rivet.Tests.Support;
using Vornex.Core.Runtime.Services;

namespace Rivet.Tests.Game.Shop;

public sealed class MiniOfferTests
{
    private static GetBoosterPanel Popup => UIMainManager.Panel<GetBoosterPanel>();
    private static RevivePanel Revive => UIMainManager.Panel<RevivePanel>();
    private static WinPanel Win => UIMainManager.Panel<WinPanel>();
    private static int Coins => ServiceManager.Require<ItemResourceService>().GetResource(ResourceType.Coin);
    private static string Counter => UIMainManager.Panel<TopPanel>().coinItemUI.resourceTxt.Value;

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_offers_begin_at_the_fifth_level(int level, bool areShown)
    {
        using var game = Start(level);
        // The panels are filled but not shown, as filling them is what decides whether an offer is
        // active.
        Popup.SetInfo(BoosterType.AddHole);
        Revive.SetInfo(level, 0, BoosterType.AddBoxSlot);
        Win.miniPackNoAdsPanel.SetData();

        MiniPackBundle[] offers = [Popup.miniPackPanel.package, Revive.miniPackPanel.package, Win.miniPackNoAdsPanel.package];
        Assert.All(offers, offer => Assert.Equal(areShown, offer.Owner.IsActive));
    }

    [Theory]
    [InlineData(BoosterType.AddHole, ItemType.Booster_AddHole)]
    [InlineData(BoosterType.BreakPiece, ItemType.Booster_BreakPiece)]
    [InlineData(BoosterType.ClearWaitingHoles, ItemType.Booster_ClearWaitingHoles)]
    public void A_booster_pack_is_granted_once_and_one_of_its_boosters_is_used(BoosterType type, ItemType item)
    {
        using var game = Start();
        game.Tap(game.StrayScrew());
        game.Settle();
        Popup.SetInfo(type);
        // Coins and stock are noted before the purchase, since the pack changes both.
        var (offer, coins, stock) = (Popup.miniPackPanel.package, Coins, game.Boosters.GetBoosterCount(type));

        TakeAndCollect(game, offer);
        // This booster needs a piece to strike before it is used up; the other two need no further
        // move.
        if (type == BoosterType.BreakPiece)
        {
            game.Strike(game.Wave.pieces[0]);
        }

        game.Run(1);
        Assert.Equal((false, GameState.Playing), (Popup.IsVisible(), game.State));
        Assert.Equal(coins + Amount(offer, ItemType.Coin), Coins);
        // The pack adds its whole amount and one is used straight away, so a pack of 3 would leave
        // the stock 2 higher.
        Assert.Equal(stock + Amount(offer, item) - 1, game.Boosters.GetBoosterCount(type));
    }

    [Fact]
    public void The_box_pack_leaves_the_popup_open_with_the_coins_to_buy_a_box()
    {
        using var game = Start();
        Popup.SetInfo(BoosterType.AddBoxSlot);
        var offer = Popup.miniPackPanel;
        Assert.Equal("com.fernlatch.rivet9.dailyoffer", offer.package.data!.PackageId);
        Assert.Same(offer.frameSprites[3], offer.frameImg.Sprite);

        TakeAndCollect(game, offer.package);
        // The pack pays out but places no box: there are still 2, the popup waits, and its counter
        // already shows the new coins. The third box comes only with the click on Buy.
        Assert.Equal((true, 2, $"{Coins}"), (Popup.IsVisible(), game.Boxes.Count, Counter));

        game.Click<GetBoosterPanel>("Buy");
        game.WaitUntilPlayable();
        Assert.Equal(3, game.Boxes.Count);
    }

    [Fact]
    public void The_rescue_pack_revives_once_and_costs_no_booster()
    {
        using var game = Start();
        game.Lose();
        game.WaitFor<RevivePanel>();
        var (offer, coins, stock) = (Revive.miniPackPanel.package, Coins, game.Boosters.GetBoosterCount(Revive.boosterType));

        TakeAndCollect(game, offer);

        // The third box comes from the revival itself. The stock below stays the same, so the
        // player pays no booster of their own for it.
        Assert.Equal((false, GameState.Playing, 3), (Revive.IsVisible(), game.State, game.Boxes.Count));
        Assert.Equal(coins + Amount(offer, ItemType.Coin), Coins);
        Assert.Equal(stock, game.Boosters.GetBoosterCount(Revive.boosterType));
    }

    [Fact]
    public void A_take_that_shows_no_rewards_goes_on_at_once_and_not_again_at_a_later_popup()
    {
        using var game = Start();
        game.Lose();
        game.WaitFor<RevivePanel>();
        var (offer, completions) = (Revive.miniPackPanel.package, 0);
        // With no rewards panel to wait for, completion has to come within the click, and the tap
        // that follows at the same spot must not bring a second one.
        offer.showRewardedPanel = false;
        offer.onCompleteEvent += () => completions++;

        game.Tap(game.Click(offer.purchaseBut));
        Assert.Equal((1, false), (completions, Revive.IsVisible()));

        // Rewards that have nothing to do with the offer are shown and collected here. An offer
        // still listening for that panel to close would complete a second time.
        game.Panel<ShowRewardedPanel>().SetInfosAndShow([new ItemData { type = ItemType.Coin, value = 1 }]);
        game.Click("Collect");
        Assert.Equal(1, completions);
    }

    [Fact]
    public void The_win_panel_drops_its_offer_for_good_once_it_is_taken()
    {
        using var game = Start(text: Fixtures.OnePlate);
        // The same widget is looked at after both wins, so the last assertion shows that the
        // second opening of the panel does not bring the offer back.
        var offer = Win.miniPackNoAdsPanel.package;
        game.Profile.hasRated = true;
        game.Win();
        game.WaitFor<WinPanel>();

        TakeAndCollect(game, offer);
        Assert.True(ServiceManager.Require<ShopService>().IsNoAds());
        Assert.Equal((true, false), (Win.IsVisible(), offer.Owner.IsActive));

        game.Click<WinPanel>("Next");
        game.WaitUntilPlayable();
        game.Win();
        game.WaitFor<WinPanel>();
        Assert.False(offer.Owner.IsActive);
    }

    /// <summary>
    /// The catalog repeats one text level + 2 times, which makes nine levels for the default of 7,
    /// so there is a level to go on to after a win.
    /// </summary>
    private static TestGame Start(int level = 7, string text = Moves.Wall) => TestGame.Start(new GameStart
    {
        SavedLevel = level,
        Options = new GameOptions { Levels = () => LevelCatalog.FromTexts([.. Enumerable.Repeat(text, level + 2)]) },
    });

    // Both buttons are clicked twice, as by an impatient player.
    private static void TakeAndCollect(TestGame game, MiniPackBundle offer)
    {
        // The pauses give the panels time to open and close; without them a click could come
        // before its button can be reached.
        game.Run(0.5);
        game.Tap(game.Click(offer.purchaseBut));
        game.Run(1);
        game.Tap(game.Click("Collect"));
        game.Run(2);
    }

    /// <summary>
    /// Single throws unless the pack has exactly one line for the item, so a pack that lacks it
    /// fails here and is not counted as zero.
    /// </summary>
    private static int Amount(MiniPackBundle offer, ItemType item) =>
        offer.data!.RewardItems.Single(line => line.RewardType == item).RewardQuantity;
}
