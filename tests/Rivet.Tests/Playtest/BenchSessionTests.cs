/*
 * Checks that a benchmark session that starts from a lost level plays on until the win panel is up
 * and the model has no screws left.
 */
using Rivet.Game.Data;
using Rivet.Game.UI;
using Rivet.Playtest.Benchmarks;
using Rivet.Playtest.Bots;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Levels;
using Rivet.Tests.Support;

namespace Rivet.Tests.Playtest;

public class BenchSessionTests
{
    [Fact]
    public void A_lost_play_is_played_again_so_that_the_win_panel_stands_over_the_model_taken_apart()
    {
        // Far enough on that the retry and the win ask for interstitials, as they do in the benchmark.
        using var game = new TimedGame(new GameStart
        {
            Seed = 3,
            SavedLevel = 30,
            HasAdverts = true,
            Options = new GameOptions { Levels = () => LevelCatalog.FromTexts([Fixtures.ManyColours]) },
        });
        game.WaitUntilPlayable();
        LoseWithStrays(game);

        // The level has been lost already, and the verdict handed over tells the session so.
        new Session(game, seed: 3).ReachWinPanel(new Outcome(Verdict.Lost));

        Assert.True(game.IsShowing<WinPanel>());
        Assert.Equal(GameState.Win, game.State);
        Assert.Empty(game.Level.screws);
    }

    /// <summary>
    /// Taps screws whose colour no open box takes, so that each one uses up a free hole. The level
    /// must offer enough of them, as First throws when none is left.
    /// </summary>
    private static void LoseWithStrays(GameDriver game)
    {
        while (game.FreeHoles > 0)
        {
            game.Tap(game.Screws.First(screw => screw.CanTakeOut() && !game.BoxColours.Contains(screw.ColorIndex)));
        }

        game.RunUntil(() => game.State == GameState.Lose);
    }
}
