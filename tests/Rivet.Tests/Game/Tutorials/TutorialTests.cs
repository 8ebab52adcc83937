/*
 * Covers the lessons tied to levels and the scripts that define them. Tests of the shipped lessons
 * start at a given level and wait for the hand; the others pass in a small TutorialData built from
 * Step, so one trigger or option can be tried alone. AssertReleased is the common end condition:
 * whatever ended the lesson, input, rotation and the tutorial's visuals must be back to normal.
 * The last test shows that faulty scripts are refused while the game is being installed.
 */
using Rivet.Game.Data;
using Rivet.Game.Tutorials;
using Rivet.Game.UI;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Tests.Game.Gameplay;
using Rivet.Tests.Support;

namespace Rivet.Tests.Game.Tutorials;

public sealed class TutorialTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 4)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_first_lesson_lets_through_only_the_screw_under_the_hand(int seed)
    {
        using var game = Start(level: 1, seed);
        // Even seeds show the banner and odd ones hide it, so the four seeds cover both layouts.
        game.Controller.TestShowHideBanner(seed % 2 == 0);
        // Runs 2 seconds past waitToRotateTime, so the check also holds for a player who has left
        // the model alone that long.
        game.Run(game.Config.waitToRotateTime + 2);

        var shown = Assert.Single(game.Screws, screw => game.ClickPoint(screw) is not null);
        // A point 200 units from the hand must hit some interface element, which keeps taps there
        // from reaching the model.
        Assert.NotNull(game.Host.Ui.HitTest(game.HandPoint + new Vector2(0, 200)));
        game.Tap(game.HandPoint);
        Assert.False(shown.IsInModel);
        // An empty waiting list means that the tapped screw did not end up among the waiting ones.
        Assert.Empty(game.WaitingScrews);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_lesson_is_passed_once_and_its_level_can_be_won(int level)
    {
        using var game = Start(level);
        game.PassTutorial();
        AssertReleased(game);
        // The list holds the lower levels too: at level 3 it must read 1, 2, 3, although only the
        // lesson of level 3 was played here.
        Assert.Equal(Enumerable.Range(1, level), game.Profile.finishedTutorialLevels);

        game.Restart();
        game.WaitUntilPlayable();
        Assert.False(game.Tutorial.IsTutorial);
        game.Win();
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void An_interrupted_lesson_releases_everything_and_comes_again(int level)
    {
        using var game = Start(level);
        var screw = game.FreeScrew();
        game.Tap(game.ClickPoint(screw)!.Value);
        // The lesson ignores a tap on a free screw, so the screw stays put. This proves that input
        // was really held back before the test checks its release.
        Assert.True(screw.IsInModel);

        Navigation.GoHome();
        game.Run(1);
        AssertReleased(game);
        // An interrupted lesson is not recorded as finished, which is what lets the hand return on
        // the retry.
        Assert.DoesNotContain(level, game.Profile.finishedTutorialLevels);

        game.Controller.RetryLevel();
        game.WaitForHand();
    }

    [Fact]
    public void The_slider_passes_the_zoom_lesson()
    {
        using var game = Start(level: 3);
        // No time is run after the slider moves, so the lesson must end within the change itself.
        game.Panel<InGamePanel>().zoomSlider.Value = 0.8f;
        AssertReleased(game);
    }

    [Fact]
    public void A_lesson_steps_aside_for_a_popup()
    {
        using var game = Start(level: 2);
        game.Pause();
        // Hiding takes one step after the pause, whereas the description must be back as soon as
        // Resume returns.
        game.Step();
        Assert.False(game.Tutorial.descriptionGo.IsActiveInHierarchy);
        game.Resume();
        Assert.True(game.Tutorial.descriptionGo.IsActiveInHierarchy);
    }

    [Fact]
    public void A_hand_that_is_still_waiting_ends_with_its_step()
    {
        var step = Step("StartLevel", "TapScrew");
        (step.showHand, step.waitToShowTime, step.uiObjectPath) = (true, 4, "Interface");
        using var game = Start(new TutorialData { tutorialByLevel = { [1] = [step, Step("Auto", "ZoomOut")] } }, level: 1);
        game.Tap(game.FreeScrew());
        game.Run(5);
        Assert.False(game.Tutorial.handTrans.Owner.IsActive);
    }

    [Fact]
    public void A_mask_without_its_target_does_not_lock_the_player_out()
    {
        var step = Step("TapScrew", "ZoomOut");
        (step.showHand, step.useGuideMask, step.uiObjectPath) = (true, true, "Nowhere");
        using var game = Start(new TutorialData { tutorialByLevel = { [1] = [step] } }, level: 1);
        game.Headless.ExpectError("Cannot find ui object Nowhere");
        game.Tap(game.FreeScrew());
        game.Run(0.5);
        game.Wheel(3);
        AssertReleased(game);
    }

    [Fact]
    public void A_script_that_outlasts_its_level_is_recorded_for_that_level()
    {
        // This script waits for BackHome, so winning level 1 does not end it. When it is recorded
        // the player has moved on, and the entry must still be 1, not 2.
        using var game = Start(new TutorialData { tutorialByLevel = { [1] = [Step("StartLevel", "BackHome")] } }, level: 1);
        WinAndGoOn(game);
        game.WaitUntilPlayable();
        Assert.Equal([1], game.Profile.finishedTutorialLevels);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_feature_script_survives_its_own_way_home_but_not_another_level(bool isFollowed)
    {
        // The first step goes home by itself through GoBackHome, and the second waits there for a
        // button click. Leaving the level is thus part of the script and must not cancel it.
        var (home, button) = (Step("FinishLevel", "BackHome"), Step("Auto", "ClickButton"));
        home.startFunction = "GoBackHome";
        var scripts = new TutorialData { tutorialByFeature = { ["Shop"] = [home, button] } };
        scripts.tutorialByLevel[2] = [Step("StartLevel", "TapScrew")];
        using var game = Start(scripts, level: 1);
        // Set before the win, so that going from level 1 to 2 unlocks the shop and starts its
        // script.
        game.Config.featureUnlockLevels[GameFeatureType.Shop] = 2;
        WinAndGoOn(game);
        game.RunUntil(() => game.Tutorial.CurrentStep == button);
        Assert.Null(game.Controller.currentLevel);

        if (isFollowed)
        {
            // Raises the trigger directly in place of a real click. Without it the feature script
            // is still open when level 2 starts, and it must be dropped unrecorded while the
            // script of level 2 runs normally.
            Channels.Current.TutorialTrigger.Raise("ClickButton");
        }

        game.Click<HomePanel>("Play");
        game.WaitUntilPlayable();
        game.Tap(game.FreeScrew());
        Assert.Equal(isFollowed ? ["Shop"] : [], game.Profile.finishedFeatureTutorials);
        Assert.Equal([2], game.Profile.finishedTutorialLevels);
    }

    /// <summary>
    /// One fault per row: a start trigger that never starts, a finish trigger that never finishes,
    /// and a start function that does not exist.
    /// </summary>
    [Theory]
    [InlineData("Start", "TapScrew", "", "never start")]
    [InlineData("StartLevel", "FinishLevel", "", "never finish")]
    [InlineData("StartLevel", "TapScrew", "StartTap", "no function named StartTap")]
    public void A_faulty_script_is_refused(string start, string finish, string function, string reason)
    {
        var step = Step(start, finish);
        step.startFunction = function;
        using var host = new HeadlessHost();
        var options = new GameOptions { Tutorials = new() { tutorialByLevel = { [4] = [step] } } };
        // Install itself must throw, before any level is played. The message counts steps from 1,
        // so the first entry of the list is step 1.
        var fault = Assert.Throws<InvalidDataException>(() => RivetGame.Install(host.Host, options));
        Assert.Contains("level 4, step 1", fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    private static TutorialStep Step(string start, string finish) => new() { startTrigger = start, finishTrigger = finish };

    /// <summary>
    /// Does not wait for the hand, because a custom script may never show one.
    /// </summary>
    private static TestGame Start(TutorialData scripts, int level) =>
        TestGame.Start(new GameStart { SavedLevel = level, Options = new GameOptions { Tutorials = scripts } });

    /// <summary>
    /// Turns the shipped lessons on and returns once the hand is up, so callers can use HandPoint
    /// straight away.
    /// </summary>
    private static TestGame Start(int level, int seed = 0)
    {
        var game = new TestGame(new GameStart { SavedLevel = level, Seed = seed, HasTutorials = true });
        game.WaitForHand();
        return game;
    }

    private static void WinAndGoOn(TestGame game)
    {
        game.Win();
        // Keeps the panel from before the click, so the wait that follows watches that same panel
        // until it has gone.
        var panel = game.WaitFor<WinPanel>();
        game.Click<WinPanel>("Next");
        game.RunUntil(() => !panel.IsVisible());
    }

    /// <summary>
    /// Checks each thing that a lesson can hold: the three input permissions, automatic rotation,
    /// and the description, hand and mask. A lesson that takes hold of something new needs a line
    /// here.
    /// </summary>
    private static void AssertReleased(TestGame game)
    {
        var tutorial = game.Tutorial;
        Assert.False(tutorial.IsTutorial);
        Assert.True(game.Controller.inputController is { CanTapScrew: true, CanRotate: true, CanZoom: true });
        Assert.True(game.Config.autoRotate);
        Assert.False(tutorial.descriptionGo.IsActive || tutorial.handTrans.Owner.IsActive || tutorial.guideMask.Owner.IsActive);
    }
}
