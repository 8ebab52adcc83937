/*
 * Builds the tutorial's overlay and gives TutorialPanel what it runs on. The script data and
 * trigger names come from TutorialScripts and the event from Channels.Current; then the mask, the
 * mask's target, the note and the hand are made inside one group, which becomes the panel's
 * rectTrans.
 */
using Rivet.Engine.Skeletons;
using Rivet.Game.Tutorials;
using Rivet.Scenes.Content;
using Rivet.Scenes.Theming;
using Rivet.Scenes.Tutorials;
using Vornex.Core.Runtime.GuideMask;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>The tutorial's mask, its hand, and its note, which leaves the menu, the tray and the model clear.</summary>
internal static class TutorialLayout
{
    public static TutorialPanel Build() => Screen<TutorialPanel>(SortingOrders.Tutorial, static panel =>
    {
        panel.outsideConnector = panel.Owner.Add<TutorialOutsideConnector>();
        panel.tutorialData = TutorialScripts.Current;
        panel.tutorialTriggerEvent = Channels.Current.TutorialTrigger;
        panel.startLevelTrigger = TutorialScripts.StartLevel;
        panel.finishLevelTrigger = TutorialScripts.FinishLevel;
        panel.autoTrigger = TutorialScripts.Auto;
        (panel.notePositionInLevel, panel.notePositionAtHome) = (new Vector2(70, -79), new Vector2(0, -90));
        // The hand is made ahead of the group, which then hides it and places it last, over the
        // mask and the note. The fields handAnimator and handTrans belong to the same object.
        panel.handAnimator = SceneObject.Ui("Hand").Add(new SkeletonPlayer(TutorialScripts.Hand));
        return
        [
            panel.rectTrans = Group(
                panel.guideMask = Mask().Hidden(),
                panel.guideMaskTarget = Group().Sized(0).Named("Mask target"),
                panel.descriptionGo = Picture("tutorial-note").Sized(920, 148).At(Anchor.Top, 0, 0)
                    .With(panel.descriptionText = Ink(size: 42).Wrapped(860, 110).At(0, 4)).Hidden().Owner,
                panel.handTrans = panel.handAnimator.Hidden().RectTransform),
        ];
    });

    private static GuideMask Mask()
    {
        // The hole is created with the mask but becomes its child only in the With below. The
        // spotlight takes the finished mask, so it has to come second.
        var mask = SceneObject.Ui("Mask").Add(new GuideMask { _targetArea = Group().Sized(0).Named("Hole") }).Stretched();
        return mask.With(mask._targetArea, SceneObject.Ui("Spotlight").Add(new Spotlight(mask, Art.Get("tutorial-spotlight"))));
    }
}
