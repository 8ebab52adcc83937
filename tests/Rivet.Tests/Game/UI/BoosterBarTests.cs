/*
 * Plays the booster bar through real clicks: using a booster, buying one with coins or an advert,
 * being refused, and clicking while a retried level is still starting. Start gives a game with one
 * screw waiting and Retried gives one that was lost and has just been rebuilt. OpenPopup empties a
 * booster's stock, so that its button leads to GetBoosterPanel instead of using it. AssertItWorked
 * then checks the effect on the level, Badges what the bar shows and AssertSaid the tooltip. The
 * stock starts at two of each type, and the expected counts below follow from that.
 */
using Rivet.Game.Boosters;
using Rivet.Game.Data;
using Rivet.Game.ItemResources;
using Rivet.Game.UI;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Levels;
using Rivet.Tests.Game.Gameplay;
using Rivet.Tests.Support;
using Vornex.Core.Runtime.Services;
using Vornex.PlayerProfile;

namespace Rivet.Tests.Game.UI;

public sealed class BoosterBarTests
{
    /// <summary>
    /// Built from the enum itself, so a new booster type joins the theories without an edit here.
    /// It then needs an arm in the switches below, whose default arm expects a third box.
    /// </summary>
    public static TheoryData<BoosterType> Types => [.. Enum.GetValues<BoosterType>().Except([BoosterType.None])];

    /// <summary>
    /// Looked up on each access, so it belongs to the game that is running rather than to one a
    /// previous test disposed of.
    /// </summary>
    private static GetBoosterPanel Popup => UIMainManager.Panel<GetBoosterPanel>();
    private static ItemResourceService Wallet => ServiceManager.Require<ItemResourceService>();

    [Theory]
    [MemberData(nameof(Types))]
    public void A_booster_is_used_from_the_bar_and_its_badge_counts_down(BoosterType type)
    {
        using var game = Start();
        game.Click($"Boosters/{type.GetName()}");
        AssertItWorked(game, type);
        // Two in stock less the one used leaves 1. The count shows and the plus, which stands for
        // an empty stock, does not.
        Assert.Equal(("1", true, false), Badges(game, type));
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void Coins_buy_two_and_use_one_however_often_the_button_is_clicked(BoosterType type)
    {
        using var game = Start();
        Wallet.AddResource(ResourceType.Coin, 500);
        // Worked out before the purchase with the price taken off once, so a second charge by the
        // extra click would show in the balance.
        var left = Wallet.GetResource(ResourceType.Coin) - game.Boosters.GetBoosterPriceInCoin(type);
        OpenPopup(game, type);

        game.Click("GetBoosterPanel/Buy");
        // The second press is a bare tap where the price stands, straight after the click, with no
        // time run in between.
        game.Tap(Popup.priceTxt.RectTransform.WorldCenter.XY());

        AssertItWorked(game, type);
        // OpenPopup left 0, the purchase adds 2 and uses 1 at once, so 1 is left. Had both presses
        // bought, the count would be higher.
        Assert.Equal(("1", true, false), Badges(game, type));
        Assert.Equal(left, Wallet.GetResource(ResourceType.Coin));
        Assert.Contains(Reported.Take(), static line => line.Contains("booster_buy") && line.Contains("'money'"));
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void An_advert_buys_two_and_uses_up_the_level_s_allowance(BoosterType type)
    {
        using var game = Start(hasAdverts: true);
        OpenPopup(game, type);
        game.Click("GetBoosterPanel/Free");
        game.WatchAdvert();

        AssertItWorked(game, type);
        Assert.Equal(("1", true, false), Badges(game, type));
        // The reported name carries the booster's name with its spaces taken out, so the expected
        // text is built the same way.
        Assert.Contains(Reported.Take(), line => line.Contains($"booster_popup_{type.GetName().Replace(" ", "")}"));

        // Start caps adverts at one per booster in a level, and that one has just been watched.
        // The popup must now drop its advert button, and the button that remains must move to the
        // middle of the row, at X 0.
        OpenPopup(game, type);
        Assert.False(Popup.watchAdsBtn.Owner.IsActive);
        Assert.Equal(0, Popup.buttonLayout.RectTransform.Children[^1].LocalPosition.X, tolerance: 0.1f);
    }

    [Fact]
    public void A_lock_opens_the_popup_which_stays_without_coins_or_adverts_and_resumes_play_when_closed()
    {
        using var game = Start();
        // Spends the whole balance, whatever it is, so that Buy has to be refused.
        Wallet.UseResource(ResourceType.Coin, Wallet.GetResource(ResourceType.Coin));
        // The last child under the box parent is a locked slot. It stands in the scene and not in
        // the interface, so its position is projected through the box camera to get the point to
        // tap.
        game.Tap(game.Cameras.boxCamera.WorldToScreen(game.Tray.boxParent.Children[^1].Position).XY());
        game.Run(0.5);
        Assert.Equal(("Unlock Box", GameState.Pause), (Popup.titleTxt.Value, game.State));

        game.Click("GetBoosterPanel/Free");
        AssertSaid(game, "Ads is not available! Please try again later");
        game.Click("GetBoosterPanel/Buy");
        AssertSaid(game, "Not enough Money");
        game.Click("ShopPanel/Close");

        game.Click("GetBoosterPanel/Close");
        game.RunUntil(() => game.State == GameState.Playing);
        // Two boxes and two boosters are what the level began with: neither the refused purchases
        // nor closing the popup changed anything.
        Assert.Equal((2, 2), (game.Boxes.Count, game.Boosters.GetBoosterCount(BoosterType.AddBoxSlot)));
    }

    [Fact]
    public void A_booster_that_is_refused_says_why_and_a_cancelled_hammer_costs_nothing()
    {
        // With the slot limit at 5, the number of holes the level starts with, the drill has no
        // room to add one. No screw has been taken either, so the magnet has nothing to lift.
        using var game = TestGame.Start(Moves.Wall, static config => config.maxWaitingSlotCount = 5);
        game.Click("Boosters/Magnet");
        AssertSaid(game, "Cannot use this booster now");
        game.Click("Boosters/Drill");
        AssertSaid(game, "Booster limit reached");

        game.Click("Boosters/Hammer");
        // The bar is hidden by its alpha while the hammer waits for a target, and cancelling has
        // to bring it back to 1.
        Assert.Equal(0, UIMainManager.Panel<InGamePanel>().boostersGo.Alpha);
        game.Click("Hammer hint/Cancel");
        Assert.Equal((GameState.Playing, 1f), (game.State, UIMainManager.Panel<InGamePanel>().boostersGo.Alpha));
        Assert.All(game.Host.Scene.FindAll<BoosterUIItem>(), static item => Assert.Equal("2", item.countTxt.Value));
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void A_booster_clicked_while_the_retried_level_starts_works_once_the_tray_is_set_up(BoosterType type)
    {
        using var game = Retried(type);
        // Throws away what was reported during the set-up, so that the single booster_use line
        // below can only come from this click.
        Reported.Take();

        game.Click($"Boosters/{type.GetName()}");
        // The state is still Lose because play has not begun, yet the use is already accepted and
        // reported. Its effect is checked only after Settled has waited for the start.
        Assert.Equal(GameState.Lose, game.State);
        Assert.Single(Reported.Take(), line => line.Contains("booster_use") && line.Contains($"'{type.GetName()}'"));
        if (type == BoosterType.ClearWaitingHoles)
        {
            // No screw can wait yet, so it is the magnet itself that has nothing to lift.
            AssertSaid(game, "Cannot use this booster now");
            Assert.Equal(("2", GameState.Playing), (Badges(game, type).Count, Settled(game)));
            return;
        }

        // The hammer alone does not finish by itself: it leaves the game waiting for a piece to be
        // struck, while the others are done by the time play begins.
        Assert.Equal(type == BoosterType.BreakPiece ? GameState.UsingBreakPiece : GameState.Playing, Settled(game));
        var piece = game.Wave.pieces[0];
        if (type == BoosterType.BreakPiece)
        {
            game.Strike(piece);
        }

        game.Settle();
        Assert.Equal(("1", GameState.Playing), (Badges(game, type).Count, game.State));
        // No screw was taken here, so the added hole makes 5 + 1 = 6 free. AssertItWorked expects
        // 5 because one of its six holes is occupied.
        Assert.True(type switch
        {
            BoosterType.AddHole => game.FreeHoles == 6,
            BoosterType.BreakPiece => piece.IsDestroyed,
            _ => game.Boxes.Count == 3,
        });

        static GameState Settled(TestGame game)
        {
            // Waits for the start to finish before reading the state, which would otherwise still
            // be the one left from the lost level.
            game.RunUntil(() => !game.Controller.IsAboutToPlay);
            return game.State;
        }
    }

    [Fact]
    public void A_lock_clicked_while_the_retried_level_starts_sells_a_slot()
    {
        using var game = Retried();
        Wallet.AddResource(ResourceType.Coin, 500);
        game.Click("Unlock");
        // The click lands before play has begun, and the popup is expected only after the start
        // has run on.
        Assert.True(game.Controller.IsAboutToPlay);
        game.Run(0.5);
        Assert.Equal(("Unlock Box", GameState.Pause), (Popup.titleTxt.Value, game.State));

        game.Click("GetBoosterPanel/Buy");
        game.WaitUntilPlayable();
        // The stock was not emptied first, so buying two and using one gives 2 + 2 - 1 = 3
        // boosters, and the slot makes a third box.
        Assert.Equal((3, 3), (game.Boxes.Count, game.Boosters.GetBoosterCount(BoosterType.AddBoxSlot)));
    }

    [Fact]
    public void A_hammer_bought_in_a_pause_that_ends_before_the_level_has_started_waits_for_play_to_begin()
    {
        using var game = Retried();
        var (first, second) = (game.Wave.pieces[0], game.Wave.pieces[1]);
        game.Pause();
        game.Use(BoosterType.BreakPiece);
        game.Resume();
        // The pause ended while the level was still starting, so the hammer is paid for but not
        // yet in hand. The strike that follows must do nothing.
        Assert.True(game.Controller.IsAboutToPlay);
        game.Strike(first);
        Assert.False(first.IsDestroyed);

        game.RunUntil(() => game.State == GameState.UsingBreakPiece);
        game.Strike(first);
        // One hammer breaks one piece: the first strike uses it up, so the second must leave its
        // piece whole.
        game.Strike(second);
        game.Settle();
        Assert.Equal((true, false), (first.IsDestroyed, second.IsDestroyed));
        Assert.Equal((GameState.Playing, 1), (game.State, game.Boosters.GetBoosterCount(BoosterType.BreakPiece)));
    }

    // Lost and retried: the new level has just been built, and its tray has just been set up.
    private static TestGame Retried(BoosterType refused = BoosterType.AddHole)
    {
        var game = TestGame.Start(Moves.Wall);
        game.Lose();
        game.Click("RevivePanel/Close");
        // Kept to tell the rebuilt level from the lost one, since both come from the same text.
        var lost = game.Level;
        game.Click("LosePanel/Retry");

        // Until its first boxes stand, the tray is still being set up, and would undo what a booster did to it.
        game.RunUntil(() => game.Controller.currentLevel is { } level && level != lost);
        Assert.Empty(game.Boxes);
        // A booster asked for before the boxes stand must be turned down and cost nothing, which
        // the count of 2 confirms below. Callers pass the type they go on to test, so the refusal
        // is known not to spoil the later use.
        Assert.Equal(BoosterUseResult.Unusable, game.Use(refused));
        game.RunUntil(() => game.Boxes.Count > 0);
        Assert.Equal((GameState.Lose, 2), (game.State, game.Boosters.GetBoosterCount(refused)));
        return game;
    }

    // One screw waits, so that the magnet has something to lift; each booster may be had for one advert.
    private static TestGame Start(bool hasAdverts = false)
    {
        // The level text is repeated six times so that saved level 6 exists.
        var game = TestGame.Start(new GameStart
        {
            HasAdverts = hasAdverts,
            SavedLevel = 6,
            Options = new GameOptions
            {
                Levels = static () => LevelCatalog.FromTexts([.. Enumerable.Repeat(Moves.Wall, 6)]),
                Configure = static config =>
                    config.addHoleAdsLevelCap = config.hammerAdsLevelCap = config.brushAdsLevelCap = config.addBoxAdsLevelCap = 1,
            },
        });
        // Takes a screw of a stray colour and lets it come to rest, which fills one waiting hole.
        // The hole and magnet checks in AssertItWorked count on it.
        game.Take(game.StrayColours[0]);
        game.Settle();
        return game;
    }

    private static void OpenPopup(TestGame game, BoosterType type)
    {
        var saved = ServiceManager.Require<ProfileService>().GetProfile<BoosterProfile>()!;
        // Empties the stock in the profile directly, which the bar does not notice by itself.
        // Raising the channel makes it redraw, and only then does the button show the plus and
        // open the popup.
        saved.TryUseBooster(type, saved.GetBoosterCount(type));
        Channels.Current.BoosterCount.Raise(type);
        Assert.Equal(("0", false, true), Badges(game, type));
        game.Click($"Boosters/{type.GetName()}");
        game.Run(0.5);
        Assert.Equal(GameState.Pause, game.State);
    }

    private static void AssertItWorked(TestGame game, BoosterType type)
    {
        game.Run(1);
        // Taken before the strike, so that the same piece can be asked afterwards whether it was
        // destroyed.
        var piece = game.Wave.pieces[0];
        if (type == BoosterType.BreakPiece)
        {
            game.Strike(piece);
        }

        game.Run(1);
        Assert.Equal(GameState.Playing, game.State);
        // An added hole gives six with one occupied, so 5 are free. The magnet moves the one
        // waiting screw to the tray's hiding place, and the remaining type adds a box to the two
        // at the start.
        Assert.True(type switch
        {
            BoosterType.AddHole => game.FreeHoles == 5 && game.WaitingScrews.Any(),
            BoosterType.BreakPiece => piece.IsDestroyed,
            BoosterType.ClearWaitingHoles => game.Tray.hidingScrews.Count == 1,
            _ => game.Boxes.Count == 3,
        });
    }

    private static (string Count, bool HasCount, bool HasPlus) Badges(TestGame game, BoosterType type)
    {
        // Single also demands that the bar has exactly one item for the type.
        var item = game.Host.Scene.FindAll<BoosterUIItem>().Single(item => item._boosterType == type);
        return (item.countTxt.Value, item.countGo.IsActive, item.plusGo.IsActive);
    }

    private static void AssertSaid(TestGame game, string text) =>
        Assert.Contains(game.Host.Scene.FindAll<FloatTextTooltip>(), tooltip => tooltip.detailText.Value == text);
}
