/*
 * Feeds the game random input that still leans towards making progress. Each Move takes the first
 * case that fits the screen: wait for the game, sit out an advert card, follow a tutorial step,
 * work on the model, or click a control. Every choice is drawn from the Random handed in, so
 * adding or reordering draws changes what a given seed plays. Progress shows in ScrewsTaken, while
 * _turns carries impatience over from one move to the next.
 */
using Rivet.Engine.UI;
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Game.Tutorials;
using Rivet.Game.UI;
using Rivet.Playtest.Driving;

namespace Rivet.Playtest.Soaking;

/// <summary>Someone who wants to play. Unlike a bot it takes the game as it finds it, whatever is on the screen.</summary>
internal sealed class Player(GameDriver game, Random random, Journal journal)
{
    private const int TurnsBeforeParking = 5;

    private static readonly string[] WaysOn = ["Close", "Continue", "Next", "Retry", "Play", "Collect", "Cancel", "Home"];

    /// <summary>
    /// Moves spent on the model since a screw last left it. At 5 Unscrew accepts screws of either
    /// kind; at 100 Move leaves the model alone, clicks a control instead and starts again from 0.
    /// </summary>
    private int _turns;

    public int ScrewsTaken { get; private set; }

    /// <summary>Prefers the screws that no box takes, and so loses.</summary>
    public bool IsReckless { get; set; }

    /// <summary>Makes one move towards the end of a level, or towards a level.</summary>
    public void Move()
    {
        if (GameController.Instance is not { } controller)
        {
            game.Run(0.3);
        }
        else if (game.Mediation.Card is not null && random.Next(4) > 0)
        {
            game.Run(1);
        }
        else if (game.Host.Scene.Find<TutorialPanel>() is { CurrentStep: { } step } && random.Next(4) > 0)
        {
            Follow(step);
        }
        else if (controller is { currentLevel: not null, currentState: GameState.Playing or GameState.UsingBreakPiece }
            && game.Host.Ui.HitTest(game.ModelCentre) is null
            && _turns < 100)
        {
            Unscrew();
        }
        else
        {
            _turns = 0;
            var controls = game.Clickables;
            var waysOn = controls.FindAll(static control => WaysOn.Contains(control.Name));
            // Three times in four the choice is limited to names that lead onwards, if there are
            // any. Otherwise any control will do, so a screen with none of those names can still
            // be left.
            Click(waysOn.Count > 0 && random.Next(4) > 0 ? waysOn : controls);
            game.Run(0.5);
        }
    }

    /// <summary>Leaves the level by the settings, and tells whether the home screen then came to rest.</summary>
    public bool TryGoHome()
    {
        if (!TryClick("Menu") || !TryClick("Home"))
        {
            return false;
        }

        game.Run(1);
        game.CloseAdvert();
        game.Run(5);
        return game.Controller.currentLevel is null && game.IsShowing<HomePanel>() && game.CanClick("Play");
    }

    /// <summary>Clicks one of these controls, if there is any.</summary>
    public void Click(List<Control> controls, int times = 1)
    {
        if (controls.Count == 0)
        {
            return;
        }

        var control = controls[random.Next(controls.Count)];
        // The point is fixed before the first tap, so later taps land there even if the control
        // has moved or gone. The first tap comes at once, each later one after 0 to 11 frames.
        var point = control.RectTransform.ScreenCenter();
        journal.Note($"click {control.Owner.Path()} x{times}");
        for (var click = 0; click < times; click++)
        {
            game.RunFrames(click == 0 ? 0 : random.Next(12));
            game.Tap(point);
        }
    }

    private bool TryClick(string name)
    {
        game.Run(0.8);
        var controls = game.Clickables.FindAll(control => control.Name == name);
        Click(controls);
        // True means that a control of this name was there to click, not that the click had any
        // effect.
        return controls.Count > 0;
    }

    private void Follow(TutorialStep step)
    {
        journal.Note($"follow the tutorial to {step.finishTrigger}");
        if (step.finishTrigger == "Rotate")
        {
            game.Turn(60);
        }
        else if (step.finishTrigger == "ZoomOut")
        {
            game.Wheel(3);
        }
        else if (game.Tutorial.handTrans.Owner.IsActiveInHierarchy)
        {
            game.Tap(game.HandPoint);
        }

        game.Run(0.3);
    }

    private void Unscrew()
    {
        // A careful player keeps the screws that have a box, a reckless one those that have none.
        // After five fruitless moves all of them qualify, so that a level with no preferred screw
        // in reach can still go on.
        var screws = game.Screws.Where(screw => _turns >= TurnsBeforeParking || game.HasBoxFor(screw) != IsReckless).ToArray();
        random.Shuffle(screws);
        foreach (var screw in screws)
        {
            if (game.ClickPoint(screw) is { } point && screw.CanTakeOut())
            {
                journal.Note($"tap the screw at {point:0}");
                game.Tap(point);
                // The tap counts only if the screw is moving in straight afterwards; if not, it
                // adds to the impatience.
                var hasLeft = screw.State == BoxState.MovingIn;
                (ScrewsTaken, _turns) = hasLeft ? (ScrewsTaken + 1, 0) : (ScrewsTaken, _turns + 1);
                game.RunFrames(random.Next(25));
                return;
            }
        }

        journal.Note("turn the model");
        // Reached when none of the chosen screws can be tapped and taken out from this side. The
        // wheel turns only when this step brings the count to a multiple of ten.
        if (++_turns % 10 == 0)
        {
            game.Wheel(-5);
        }

        game.Turn(random.Next(40, 90));
    }
}
