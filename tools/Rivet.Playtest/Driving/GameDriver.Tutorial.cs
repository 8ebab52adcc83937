using Rivet.Game.Tutorials;
using Rivet.Game.UI;

namespace Rivet.Playtest.Driving;

// The tutorials of a game that was started with them.
public partial class GameDriver
{
    public TutorialPanel Tutorial => Panel<TutorialPanel>();

    /// <summary>Where the tutorial's finger points.</summary>
    public Vector2 HandPoint => Tutorial.handTrans.Position.XY();

    /// <summary>Runs until the tutorial's hand shows, the level has started and no advert is in the way.</summary>
    public void WaitForHand()
    {
        RunUntil(() => Host.Scene.Find<TutorialPanel>()?.handTrans.Owner.IsActiveInHierarchy == true);
        ClearAdvert();
    }

    /// <summary>Waits for the win panel and leaves it by this button, closing the advert that comes with it.</summary>
    public void LeaveWinPanel(string button)
    {
        var panel = WaitFor<WinPanel>();
        ClearAdvert();
        Click<WinPanel>(button);
        RunUntil(() => !panel.IsVisible());
    }

    /// <summary>Does what the steps of a level's or a feature's script ask, until it has ended.</summary>
    public void PassTutorial()
    {
        WaitForHand();
        while (Tutorial.CurrentStep is { } step)
        {
            FollowStep(step);
        }
    }

    /// <summary>Does what the step asks, and waits for it to finish.</summary>
    public void FollowStep(TutorialStep step)
    {
        switch (step.finishTrigger)
        {
            case "Rotate":
                Turn(60);
                break;
            case "ZoomOut":
                Wheel(3);
                break;
            case "BackHome":
                break;
            case "ClickButton":
                WaitForHand();
                Tap(HandPoint);
                break;
            case var _ when step.showHand:
                Tap(HandPoint);
                break;
            default:
                Tap(Screws.First(screw => screw.CanTakeOut() && HasBoxFor(screw)));
                break;
        }

        RunUntil(() => Tutorial.CurrentStep != step, limitSeconds: 3);
        RunUntil(() => Controller.currentLevel is null || IsTrayAtRest);
    }

    private void ClearAdvert()
    {
        Run(1.5);
        RunUntil(() => !Mediation.IsCardComing);
        CloseAdvert();
        Run(0.5);
    }
}
