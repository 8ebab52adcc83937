/*
 * Checks the display shown during a level: progress, wave dots, the path of levels, the zoom
 * slider, the difficulty warning and the booster bar when the interface is hidden. Tests drive a
 * real level and wait for a state or a text, because the display follows the game through
 * animations. SwitchInterface toggles the interface through the debug console, and the booster bar
 * then depends on two things at once: that switch and whether the hammer is in use.
 */
using Rivet.Game.Data;
using Rivet.Game.Effects;
using Rivet.Game.UI;
using Rivet.Platform.Debugging;
using Rivet.Tests.Game.Gameplay;
using Rivet.Tests.Support;

namespace Rivet.Tests.Game.UI;

public sealed class InGamePanelTests
{
    private static InGamePanel Display => UIMainManager.Panel<InGamePanel>();

    [Fact]
    public void The_jar_fills_and_the_dots_light_wave_by_wave()
    {
        using var game = TestGame.Start(Fixtures.TwoWaves);
        Assert.Equal(("Level: 1", "0%"), (Display.levelTxt.Value, Display.progressTxt.Value));
        Assert.Equal([true, false], LitDots());

        game.FillFirstBox();
        // Each of the two waves is worth half of the progress, so filling the first box brings the
        // jar to 50%.
        game.RunUntil(static () => Display.progressTxt.Value == "50%");
        game.WaitForWave();
        Assert.Equal([true, true], LitDots());

        game.Win();
        game.RunUntil(static () => Display.progressTxt.Value == "100%");
        Assert.Equal((1f, false), (Display.progressImg.FillAmount, Display.menuButGo.IsActive));

        // Dots that are not active are skipped, so the result has one entry for each wave shown.
        static bool[] LitDots() =>
            [.. Display.waveDotController.dots.Where(static dot => dot.Owner.IsActive)
                .Select(static dot => dot.dot.Owner.IsActive)];
    }

    [Fact]
    public void The_stars_of_a_closing_box_end_with_their_level()
    {
        using var game = TestGame.Start(Fixtures.TwoPlates);
        game.FillFirstBox();
        game.RunUntil(() => StarsInFlight(game) > 0);
        game.Click("Menu");
        game.RunUntil(() => game.CanClick("SettingPanel/Restart"));
        // Stars must still be flying when the restart is clicked, or the zero after it would prove
        // nothing.
        Assert.True(StarsInFlight(game) > 0);

        game.Click("SettingPanel/Restart");
        // Checked with no time run in between: the restart itself has to clear the stars, not wait
        // for them to land. One that arrived later could count towards the new level.
        Assert.Equal(0, StarsInFlight(game));
        game.WaitUntilPlayable();
        Assert.Equal((0, "0%"), (StarsInFlight(game), Display.progressTxt.Value));

        static int StarsInFlight(TestGame game) =>
            game.Host.Scene.FindAll<ParticleSpawner>().Sum(static spawner => spawner.particleAttractorSystem.Count);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(10, 2)]
    public void The_path_has_the_level_in_its_middle_when_there_are_enough_before_it(int level, int place)
    {
        using var game = TestGame.Start([.. Enumerable.Repeat(Fixtures.OnePlate, 12)], savedLevel: level);
        var path = Display.levelIconProgress;
        // The current level's icon is the one scaled above 1. Level 10 stands at index 2, the
        // middle of five, but level 2 has only one level before it and stands at index 1.
        Assert.Equal(place, path.levelPoints.FindIndex(static node => node.icon.Transform.LocalScale.X > 1));
        // Five points have four gaps between them, so index 1 gives 0.25 and index 2 gives 0.5.
        Assert.Equal(place / 4f, path.progressSlider.Value);
        Assert.False(Display.dotParent.Owner.IsActive);
    }

    [Fact]
    public void The_zoom_slider_and_the_wheel_agree_and_the_slider_does_not_turn_the_model()
    {
        using var game = TestGame.Start(Fixtures.TwoPlates);
        // The heading is read before the drag, to show that a drag begun on the knob does not
        // reach the model, even though it also goes sideways.
        var (knob, heading) = (Display.zoomSlider.Handle!.WorldCenter.XY(), game.Heading);
        // The drag is long enough to reach the end of the slider, so the expected zoom is exactly
        // 100%.
        game.Drag(knob, knob + new Vector2(-80, 400));
        game.Run(0.5);
        Assert.Equal(("100%", 1f, heading), (Display.zoomPercentTxt.Value, game.Cameras.GetZoomPercent(), game.Heading));

        game.Wheel(-1);
        // One step of the wheel must leave the slider strictly between its ends, so that the
        // equality below is not just two values stuck at a limit.
        Assert.InRange(Display.zoomSlider.Value, 0.01f, 0.99f);
        Assert.Equal(game.Cameras.GetZoomPercent(), Display.zoomSlider.Value);
    }

    [Theory]
    [InlineData(Difficulty.Normal, "word-hard")]
    [InlineData(Difficulty.Hard, "word-super-hard")]
    public void A_harder_level_is_announced_without_getting_in_the_way(Difficulty difficulty, string word)
    {
        using var game = TestGame.Start($"difficulty {difficulty}\n{Fixtures.TwoPlates}");
        var warning = UIMainManager.Panel<LevelDifficultyWarningPanel>();
        // Waits until the word is fully opaque, the moment at which the warning would be most in
        // the way. Each screw must still have a point where it can be clicked.
        game.RunUntil(() => warning.difficultyText.Color.A == 1);
        Assert.Equal(word, warning.difficultyText.Sprite!.Name);
        Assert.All(game.Screws, screw => Assert.NotNull(game.ClickPoint(screw)));

        game.Take(game.BoxColours[0]);
        game.RunUntil(() => !warning.uiPanel.isVisible);
    }

    [Fact]
    public void A_harder_level_left_at_once_and_played_again_is_announced_once_for_its_time()
    {
        using var game = TestGame.Start($"difficulty {Difficulty.Hard}\n{Fixtures.TwoPlates}");
        var warning = UIMainManager.Panel<LevelDifficultyWarningPanel>();
        // The level is left while its first warning may still be up or pending, and then entered
        // again from home.
        game.Click("Menu");
        game.Click("SettingPanel/Home");
        game.Click<HomePanel>("Play");

        // A timer surviving from the first visit would cut the warning short, and a second showing
        // would add to the total. The sum over five seconds must therefore equal a single waiting
        // time.
        Assert.Equal(warning.waitToCloseTime, SecondsShown(game, warning, 5), 0.1);
    }

    [Fact]
    public void The_booster_bar_stays_out_of_a_recording_after_the_hammer_and_comes_back_with_the_interface()
    {
        using var game = TestGame.Start(Fixtures.TwoPlates);
        var piece = game.Wave.pieces[0];
        game.Click("Boosters/Hammer");
        // The interface is hidden after the hammer is clicked but before the game waits for its
        // target, so the end of the hammer falls while it is hidden.
        SwitchInterface(game);
        game.RunUntil(() => game.State == GameState.UsingBreakPiece);

        game.Strike(piece);
        game.RunUntil(() => game.State == GameState.Playing);
        // Play has resumed, which would normally bring the bar back, but the hidden interface must
        // keep its alpha at 0.
        Assert.Equal((true, 0f, false), (piece.IsDestroyed, Display.boostersGo.Alpha, game.CanClick("Boosters/Hammer")));

        SwitchInterface(game);
        game.WaitUntilPlayable();
        Assert.Equal((1f, true), (Display.boostersGo.Alpha, game.CanClick("Boosters/Hammer")));
    }

    [Fact]
    public void The_interface_that_comes_back_while_the_hammer_waits_brings_the_booster_bar_only_after_it()
    {
        using var game = TestGame.Start(Fixtures.TwoPlates);
        var piece = game.Wave.pieces[0];
        game.Click("Boosters/Hammer");
        game.RunUntil(() => game.State == GameState.UsingBreakPiece);
        // Hides the interface and shows it again, so the switch ends where it began while the
        // hammer is still waiting.
        SwitchInterface(game);
        SwitchInterface(game);
        Assert.Equal((0f, true), (Display.boostersGo.Alpha, Display.breakPieceGo.IsActive));
        // The top group is back at once, but the bar waits until the hammer has been used.
        Assert.Equal((1f, false), (Display.topGroupCanvas.Alpha, game.CanClick("Boosters/Hammer")));

        game.Strike(piece);
        game.RunUntil(() => game.State == GameState.Playing);
        game.WaitUntilPlayable();
        Assert.Equal((1f, true), (Display.boostersGo.Alpha, game.CanClick("Boosters/Hammer")));
    }

    private static void SwitchInterface(TestGame game)
    {
        DebugConsole.Current.OpenOptions();
        // One step lets the opened options take their place before the wheel scrolls down to the
        // entry.
        game.Step();
        game.Wheel(-10);
        // The same entry hides and shows, so two calls cancel out.
        game.Click("Console/Hide interface");
        game.Click("Console/Close");
    }

    private static double SecondsShown(TestGame game, LevelDifficultyWarningPanel warning, double seconds)
    {
        var shown = 0.0;
        for (var at = 0.0; at < seconds; at += 0.05)
        {
            // Samples the panel every 0.05 seconds and adds that much whenever it is visible: 40
            // visible samples make 2 seconds. Separate showings are added together, and the
            // caller's tolerance of 0.1 covers the coarse steps.
            game.Run(0.05);
            shown += warning.uiPanel.isVisible ? 0.05 : 0;
        }

        return shown;
    }
}
