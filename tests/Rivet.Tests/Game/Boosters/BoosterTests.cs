/*
 * Checks the boosters against a running level: what each one does, when it is refused, and when it
 * is charged, bought or capped. TestGame starts a level with two of each booster, and Use returns
 * the result that the tests compare. Effects on screws and boxes are read after Settle or a step,
 * while results and stock can be read at once. The hammer differs from the others in that it first
 * changes the game state and is charged when it strikes.
 */
using Rivet.Game.Boosters;
using Rivet.Game.Data;
using Rivet.Scenes;
using Rivet.Tests.Game.Gameplay;
using Rivet.Tests.Support;

namespace Rivet.Tests.Game.Boosters;

public sealed class BoosterTests
{
    /// <summary>
    /// Keeps the order of the enum's values, which the list of counts in a later test relies on.
    /// </summary>
    private static readonly BoosterType[] All = [.. Enum.GetValues<BoosterType>().Except([BoosterType.None])];

    [Theory]
    [InlineData(BoosterType.AddHole, 7, 2)]
    [InlineData(BoosterType.AddBoxSlot, 5, 4)]
    public void The_tray_grows_to_its_limit_and_only_what_worked_is_charged_and_saved(BoosterType type, int holes, int boxes)
    {
        using var game = TestGame.Start(Moves.Wall);
        Assert.Equal([BoosterUseResult.Success, BoosterUseResult.Success], [game.Use(type), game.Use(type)]);
        Assert.Equal(BoosterUseResult.NotEnoughBooster, game.Use(type));
        // With stock in hand again, the refusal can no longer come from an empty stock, so it
        // shows the limit. The 1 that is left after the restart proves that the refused use cost
        // nothing.
        game.Boosters.AddBooster(type, 1);
        Assert.Equal(BoosterUseResult.LimitReached, game.Use(type));

        game.Settle();
        Assert.Equal((holes, boxes), (game.FreeHoles, game.Boxes.Count));
        Assert.Equal(type == BoosterType.AddHole, game.Controller.easyPoint > 0);

        // The tray returns to 5 holes and 2 boxes, but the stock is kept.
        game.Restart();
        game.WaitUntilPlayable();
        Assert.Equal((1, 5, 2), (game.Boosters.GetBoosterCount(type), game.FreeHoles, game.Boxes.Count));
    }

    [Fact]
    public void The_magnet_sets_the_waiting_screws_aside_until_a_box_of_their_colour_comes()
    {
        using var game = TestGame.Start(Moves.Wall);
        // No screw is waiting yet, so the magnet has nothing to do. The refusal is free: after the
        // successful use below, 1 of 2 is left.
        Assert.Equal(BoosterUseResult.Unusable, game.Use(BoosterType.ClearWaitingHoles));
        var screw = game.Take(game.StrayColours[0]);
        game.Settle();

        Assert.Equal(BoosterUseResult.Success, game.Use(BoosterType.ClearWaitingHoles));
        game.Settle();
        Assert.Equal((5, 1), (game.FreeHoles, game.Boosters.GetBoosterCount(BoosterType.ClearWaitingHoles)));

        // The new slot brings the box that the hidden screw was waiting for, and the screw must go
        // there by itself.
        game.Use(BoosterType.AddBoxSlot);
        game.Settle();
        Assert.Same(screw, game.Boxes[^1].Slots[0].Screw);
        Assert.Empty(game.Tray.hidingScrews);
    }

    [Fact]
    public void The_hammer_outlasts_another_booster_and_sends_no_screw_to_a_waiting_hole()
    {
        using var game = TestGame.Start(Moves.Wall);
        var piece = game.Wave.pieces[0];
        Assert.Equal(BoosterUseResult.Using, game.Use(BoosterType.BreakPiece));
        Assert.Equal(BoosterUseResult.Success, game.Use(BoosterType.AddHole));
        Assert.Equal(BoosterUseResult.Unusable, game.Use(BoosterType.ClearWaitingHoles));
        // The hammer is still in use and still uncharged after the other two attempts.
        Assert.Equal((GameState.UsingBreakPiece, 2), (game.State, game.Boosters.GetBoosterCount(BoosterType.BreakPiece)));

        game.Strike(piece);
        game.Step();

        Assert.True(piece.IsDestroyed);
        Assert.Equal((GameState.Playing, 1), (game.State, game.Boosters.GetBoosterCount(BoosterType.BreakPiece)));
        // Five holes and the added one are all free, so none of the struck piece's screws went
        // there. The next check finds all six of them in boxes or set aside.
        Assert.Equal((30, 6), (game.Level.screws.Count, game.FreeHoles));
        Assert.Equal(6, game.Tray.hidingScrews.Count + game.Boxes.Sum(box => box.Slots.Count(slot => slot.IsUsed)));
    }

    [Fact]
    public void A_hammer_bought_in_a_pause_waits_through_further_pauses_and_can_win_the_level()
    {
        using var game = TestGame.Start(Fixtures.OnePlate);
        game.Pause();
        game.Use(BoosterType.BreakPiece);
        Assert.Equal(GameState.Pause, game.State);
        game.Resume();
        game.Pause();
        // A second pause in a row must not replace the state to return to, or the single resume
        // would lead back to the pause.
        game.Pause();
        game.Resume();
        Assert.Equal(GameState.UsingBreakPiece, game.State);

        game.Strike(game.Wave.pieces[0]);
        game.Step();
        Assert.Equal(GameState.Win, game.State);
    }

    [Theory]
    [InlineData(GameState.UsingBreakPiece, GameState.Playing)]
    [InlineData(GameState.Win, GameState.Win)]
    [InlineData(GameState.Lose, GameState.Lose)]
    public void Cancelling_the_hammer_is_free_and_never_reopens_a_level(GameState before, GameState after)
    {
        using var game = TestGame.Start(Fixtures.OnePlate);
        // Recording starts before the hammer is taken up, so neither taking it nor cancelling it
        // may announce a count.
        var changes = Channels.Current.BoosterCount.Record();
        game.Use(BoosterType.BreakPiece);
        // Puts the level in the given state while the hammer is in hand. Cancelling leads back to
        // play from UsingBreakPiece, but leaves a won or lost level as it is.
        game.Controller.SetState(before);

        game.Boosters.CancelUseBooster(BoosterType.BreakPiece);

        Assert.Equal((after, 2), (game.State, game.Boosters.GetBoosterCount(BoosterType.BreakPiece)));
        Assert.Empty(changes);
    }

    [Theory]
    [InlineData(GameState.Win)]
    [InlineData(GameState.Lose)]
    [InlineData(GameState.PreStart)]
    public void No_booster_is_usable_or_charged_once_the_level_is_over_or_left(GameState state)
    {
        using var game = TestGame.Start(Moves.Wall);
        // Uses up this booster, yet it is expected to answer Unusable rather than
        // NotEnoughBooster, so the state is judged before the stock.
        game.Use(BoosterType.AddHole);
        game.Use(BoosterType.AddHole);
        // Gives the magnet a screw to work on, so that its refusal comes from the state of the
        // game and not from empty holes.
        game.Take(game.StrayColours[0]);
        if (state == GameState.PreStart)
        {
            game.GoHome();
        }
        else
        {
            Channels.Current.LevelFinished.Raise(state == GameState.Win);
        }

        Assert.All(All, type => Assert.Equal(BoosterUseResult.Unusable, game.Use(type)));
        Assert.Equal([0, 2, 2, 2], All.Select(game.Boosters.GetBoosterCount));
        Assert.Equal(state, game.State);
    }

    [Fact]
    public void A_purchase_needs_the_whole_price_and_the_stock_never_wraps()
    {
        using var game = TestGame.Start(Fixtures.OnePlate);
        const BoosterType type = BoosterType.AddHole;
        var coins = game.Profile.Resources;
        // One coin short of two purchases: the first leaves the price less one, and the second
        // must fail without adding stock. The count of 4 shows that a purchase gives two.
        coins[ResourceType.Coin] = 2 * game.Boosters.GetBoosterPriceInCoin(type) - 1;

        Assert.True(game.Boosters.CheckBuyBoosterByCoin(type));
        Assert.False(game.Boosters.CheckBuyBoosterByCoin(type));
        Assert.Equal(4, game.Boosters.GetBoosterCount(type));

        // Adding this to 4 would overflow an int, so the stock has to stop at the largest value.
        game.Boosters.AddBooster(type, int.MaxValue);
        Assert.Equal(int.MaxValue, game.Boosters.GetBoosterCount(type));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void Adverts_are_capped_from_the_configured_level_on(int level, bool offersMore)
    {
        using var game = TestGame.Start(Fixtures.OnePlate);
        // Set before the level starts, because the number of revives by advert is settled for the
        // level being played. With a cap of 1, the single advert below uses up the hammer's share
        // at level 5 but not at level 4.
        game.Config.hammerAdsLevelCap = game.Config.reviveAdsLevelCap = 1;
        game.Controller.StartLevel(level);
        game.Run(1);

        game.Boosters.BuyBoosterByAds(BoosterType.BreakPiece);

        Assert.Equal(offersMore, game.Boosters.CanShowBoosterAds(BoosterType.BreakPiece));
        Assert.Equal(offersMore, game.Controller.reviveByAdsCount > 1);
    }
}
