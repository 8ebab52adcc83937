/*
 * Checks what a tap on a screw leads to when the screw is blocked, has no place to go, or is
 * caught by the breaking of its wave. Channels are recorded before the tap, so the records hold
 * just what the tap and later steps raise.
 */
using Rivet.Game.Data;
using Rivet.Scenes;
using Rivet.Tests.Support;

namespace Rivet.Tests.Game.Gameplay;

public sealed class CommandTests
{
    [Fact]
    public void A_blocked_screw_shakes_back_into_place_and_the_tutorial_hears_nothing()
    {
        using var game = TestGame.Start(Fixtures.Covered);
        var (screw, words) = (game.BlockedScrew(), Channels.Current.TutorialTrigger.Record());
        var head = screw.screwGo.Transform;
        var place = head.LocalPosition;

        // The second shake begins while the first has the head off its place.
        for (var tap = 0; tap < 2; tap++)
        {
            game.Tap(screw);
            game.RunFrames(3);
            Assert.NotEqual(place, head.LocalPosition);
        }

        // Half a second lets both shakes end. The head must be back where it was before the first,
        // not where the second one found it.
        game.Run(0.5);
        Assert.InRange(Vector3.Distance(place, head.LocalPosition), 0, 1e-4f);
        Assert.True(screw.IsInModel);
        Assert.DoesNotContain(game.Controller.tapScrewEvent, words);
    }

    [Fact]
    public void A_free_screw_with_nowhere_to_go_stays_but_the_tutorial_hears_the_tap()
    {
        using var game = TestGame.Start(Moves.Wall);
        // With the waiting holes full and a screw that no box wants, the tap has no target.
        game.FillWaitingHoles();
        var (screw, words) = (game.StrayScrew(), Channels.Current.TutorialTrigger.Record());

        game.Tap(screw);

        Assert.True(screw.IsInModel);
        Assert.Equal([game.Controller.tapScrewEvent], words);
    }

    [Fact]
    public void Breaking_a_wave_sends_a_screw_that_has_just_left_nowhere_else()
    {
        using var game = TestGame.Start(Fixtures.TwoPlates);
        var completed = Channels.Current.BoxCompleted.Record();
        game.Tap(game.FreeScrew());

        // The tapped screw is already on its way when the wave breaks. Four completed boxes and an
        // empty tray show that it wasn't counted twice.
        game.Controller.BreakAllPieceInWave();
        game.RunUntil(() => game.Boxes.Count == 0);

        Assert.Equal((GameState.Win, 4), (game.State, completed.Count));
        Assert.Empty(game.Tray.hidingScrews);
    }
}
