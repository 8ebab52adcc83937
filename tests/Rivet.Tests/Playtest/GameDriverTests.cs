/*
 * Checks the driver that plays the game through clicks: winning and losing, turning the model, and
 * finding which screws can be reached. Each test starts a game on a small fixture level and drives
 * it as a player would.
 */
using Rivet.Game.Data;
using Rivet.Playtest.Driving;
using Rivet.Tests.Support;

namespace Rivet.Tests.Playtest;

public class GameDriverTests
{
    [Theory]
    [InlineData(Fixtures.OnePlate)]
    [InlineData(Fixtures.TwoPlates)]
    [InlineData(Fixtures.ManyColours)]
    [InlineData(Fixtures.Covered)]
    [InlineData(Fixtures.Swinging)]
    [InlineData(Fixtures.TwoWaves)]
    public void Every_fixture_can_be_won_by_clicking(string level)
    {
        using var game = TestGame.Start(level);

        game.Win();

        // The profile moves on from level 1 to 2 only when the win is counted.
        Assert.Equal(2, game.Profile.level);
    }

    [Fact]
    public void Stray_screws_lose_the_level()
    {
        using var game = TestGame.Start(Fixtures.ManyColours);

        game.Lose();

        Assert.Equal(GameState.Lose, game.State);
    }

    [Fact]
    public void A_saved_level_is_entered_and_a_restart_keeps_the_progress()
    {
        using var game = TestGame.Start(Fixtures.OnePlate, savedLevel: 7);
        Assert.Equal(7, game.Level.LevelIndex);

        game.Win();
        game.Restart();
        game.WaitUntilPlayable();

        Assert.Equal(8, game.Level.LevelIndex);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(-170)]
    public void A_turn_ends_near_the_angle_asked_for_and_taps_nothing(float degrees)
    {
        using var game = TestGame.Start(Fixtures.ManyColours);
        var target = game.Heading + degrees;

        game.Turn(degrees);

        // The difference is wrapped into -180 to 180 so that a turn past the full circle compares
        // rightly. A heading of 359 against a target of 2 gives 357, then 177 after the shift and
        // repeat, and so -3.
        Assert.InRange(Maths.Repeat(game.Heading - target + 180, 360) - 180, -6, 6);
        // A drag taken for a tap would have removed a screw.
        Assert.Equal(24, game.Screws.Count());
    }

    [Fact]
    public void A_screw_on_the_far_side_has_no_click_point_until_it_is_turned_to()
    {
        using var game = TestGame.Start(Fixtures.Swinging);
        var screw = game.FreeScrew();
        game.Turn(180);
        Assert.Null(game.ClickPoint(screw));

        // Tap turns the model back by itself, since the screw can't be clicked from here.
        game.Tap(screw);

        Assert.False(screw.IsInModel);
    }

    [Fact]
    public void A_blocked_screw_can_be_aimed_at_and_names_its_blocker()
    {
        using var game = TestGame.Start(Fixtures.Covered);

        // Being blocked keeps a screw from coming out but not from being aimed at.
        Assert.NotNull(game.TurnTo(game.BlockedScrew()));
        Assert.Same(game.Piece("bar"), GameDriver.BlockerOf(game.BlockedScrew()));
    }
}
