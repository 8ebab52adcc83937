/*
 * Interrupts a level at many awkward moments and checks that leaving or retrying it leaves no
 * trace. Each named moment is an action that brings a running game to the point where something is
 * still pending, such as a flight, a build or a pause. Two theories run through the same names,
 * one going home and one retrying, and then count what the scene holds. The remaining tests cover
 * single cases: a postponed win, a lingering effect, a failed build and memory that should be
 * released.
 */
using System.Runtime.CompilerServices;
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Scenes;
using Rivet.Tests.Support;

namespace Rivet.Tests.Game.Gameplay;

/// <summary>Nothing of a cleared level reaches the next one or the home screen.</summary>
public sealed class LevelEndTests
{
    /// <summary>
    /// An action must return while its event is still under way, since the test leaves the level
    /// right after it. A moment added here is picked up by both theories through its key.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> Moments = new()
    {
        ["a screw has just been tapped"] = game => game.Take(game.BoxColours[0]),
        ["a screw flies to the last hole"] = game => game.FillWaitingHoles(),
        ["a box is leaving"] = game =>
        {
            game.FillFirstBox();
            game.RunUntil(() => game.Boxes[0].State == BoxState.MovingOut);
        },
        ["a box is arriving"] = game => game.Use(BoosterType.AddBoxSlot),
        ["screws are being set aside"] = game =>
        {
            game.FillWaitingHoles();
            game.Use(BoosterType.ClearWaitingHoles);
        },
        ["a piece is falling"] = game =>
        {
            var piece = game.Wave.pieces[0];
            // Two more holes make room, so that all of the piece's screws can be taken out and the
            // piece comes loose.
            game.Use(BoosterType.AddHole);
            game.Use(BoosterType.AddHole);
            piece.screws.ToList().ForEach(game.Tap);
            game.RunUntil(() => piece.state == PieceState.Detached);
        },
        ["the hammer waits"] = game => game.Use(BoosterType.BreakPiece),
        ["a build is pending"] = game => game.Controller.RetryLevel(),
        ["play is about to begin"] = game =>
        {
            game.Controller.RetryLevel();
            // The wait ends as soon as the level exists, which is before play begins.
            game.RunUntil(() => game.Controller.currentLevel is not null);
        },
        ["a pause is ending"] = game =>
        {
            game.Pause();
            game.Controller.PauseGame(false, true);
        },
        ["a revive is pending"] = game =>
        {
            game.Lose();
            game.Controller.ResumeLevel();
        },
    };

    /// <summary>
    /// The theories receive names instead of actions, as a string can be shown and stored by the
    /// test runner. Each test looks the action up again.
    /// </summary>
    public static TheoryData<string> MomentNames => [.. Moments.Keys];

    [Theory]
    [MemberData(nameof(MomentNames))]
    public void Going_home_leaves_nothing_behind(string moment)
    {
        using var game = TestGame.Start(Moves.Wall);
        Moments[moment](game);
        // Recording starts after the moment is reached, so what the level raised on the way there
        // doesn't count.
        var (verdicts, arrivals) = (Channels.Current.LevelFinished.Record(), Channels.Current.ScrewArrived.Record());

        game.GoHome();
        // Two seconds give leftover timers and flights the chance to show themselves.
        game.Run(2);

        Assert.Equal(GameState.PreStart, game.State);
        Assert.Empty(verdicts);
        Assert.Empty(arrivals);
        Assert.Equal((0, 0, 0, 0), Census(game));
    }

    [Theory]
    [MemberData(nameof(MomentNames))]
    public void A_retry_starts_one_untouched_level(string moment)
    {
        using var game = TestGame.Start(Moves.Wall);
        Moments[moment](game);
        var verdicts = Channels.Current.LevelFinished.Record();

        game.Controller.RetryLevel();
        // This is checked before any frame runs: a waiting hammer must be dropped by the retry
        // itself.
        Assert.NotEqual(GameState.UsingBreakPiece, game.State);
        game.Run(2);

        Assert.Empty(verdicts);
        // One level with 6 pieces, 36 screws and 2 boxes is what a fresh build has. A second level
        // or a stray screw would raise these counts.
        Assert.Equal((1, 6, 36, 2), Census(game));
        Assert.Equal((GameState.Playing, 10, 5), (game.State, game.Level.GetRemainBoxCount(), game.FreeHoles));
        Assert.Equal(36, game.Screws.Count(screw => game.ClickPoint(screw) is not null));
    }

    [Fact]
    public void A_win_that_waits_for_a_pause_to_end_is_left_with_its_level()
    {
        using var game = TestGame.Start(Fixtures.OnePlate);
        // Filling this box wins the level, but the pause that follows holds the win back.
        game.FillFirstBox();
        game.Pause();
        game.Run(0.2);

        game.Controller.RetryLevel();
        game.Run(2);

        // The saved level is still 1, so the postponed win wasn't credited to the new attempt.
        Assert.Equal((GameState.Playing, 1), (game.State, game.Profile.level));
    }

    [Fact]
    public void The_sparkle_of_a_drilled_hole_ends_with_its_level()
    {
        using var game = TestGame.Start(Moves.Wall);
        var sparkle = game.Tray.addHoleVfx;
        game.Use(BoosterType.AddHole);
        game.Run(0.1);
        Assert.True(sparkle.Count > 0);

        game.Controller.RetryLevel();
        // The effect must be gone at once, before the new level is built. Later the tray is back
        // to 5 free holes, without the drilled one.
        Assert.False(sparkle.IsAlive);
        game.WaitUntilPlayable();
        Assert.Equal((0, 5), (sparkle.Count, game.FreeHoles));
    }

    [Fact]
    public void A_failed_build_is_logged_with_its_reason_and_leaves_no_level()
    {
        using var game = TestGame.Start(Fixtures.OnePlate);
        game.Headless.ExpectError("could not be built");
        game.GoHome();
        // Level 1 sits at index 0 of the list, so the broken template is the one that
        // StartLevel(1) builds.
        GameData.Get<LevelDatabase>().levels[0] = new("Broken", () => throw new InvalidDataException("no pieces"));

        game.Controller.StartLevel(1);
        game.Run(1);

        Assert.Contains(game.Headless.LogLines, line => line.Level == LogLevel.Error && line.Message.Contains("no pieces"));
        Assert.Equal((GameState.PreStart, null), (game.State, game.Controller.currentLevel));
    }

    [Fact]
    public void The_pieces_of_a_level_that_was_left_are_let_go()
    {
        using var game = TestGame.Start(Moves.Wall);
        var pieces = Weakly(game.Level);
        // A screw is sent off first, so that a flight is under way which could hold on to the old
        // pieces.
        game.Take(game.BoxColours[0]);

        game.GoHome();
        game.Run(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes objects that could be freed only after their finalizers had
        // run.
        GC.Collect();

        Assert.DoesNotContain(pieces, static piece => piece.IsAlive);
    }

    // Apart, so that no local of the test keeps the level alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> Weakly(Level level) =>
        [.. level.waves.SelectMany(static wave => wave.pieces).Select(static piece => new WeakReference(piece))];

    /// <summary>
    /// Counts the components found in the scene, in the order that the tests compare: levels,
    /// pieces, screws, boxes.
    /// </summary>
    private static (int Levels, int Pieces, int Screws, int Boxes) Census(TestGame game) =>
        (Count<Level>(game), Count<Piece>(game), Count<Screw>(game), Count<Box>(game));

    private static int Count<T>(TestGame game)
        where T : Component => game.Host.Scene.FindAll<T>().Count;
}
