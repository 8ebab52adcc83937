using Rivet.Engine.Skeletons;
using Rivet.Engine.UI;
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Vornex.Core.Runtime.GuideMask;

namespace Rivet.Game.Tutorials;

// What a step shows: its text, its hand and its mask.
public sealed partial class TutorialPanel
{
    /// <summary>Holds the text, the hand and the mask, and covers the screen.</summary>
    public RectTransform rectTrans = null!;

    public GuideMask guideMask = null!;
    public RectTransform guideMaskTarget = null!;
    public SceneObject descriptionGo = null!;
    public Text descriptionText = null!;
    public Vector2 notePositionInLevel;
    public Vector2 notePositionAtHome;
    public RectTransform handTrans = null!;
    public SkeletonPlayer handAnimator = null!;

    private Routine? _handRoutine;
    private bool _isTargetOutOfReach;

    public void TestHandPoint() => handAnimator.Play("point", loop: true);

    public void TestHandRotate() => handAnimator.Play("rotate", loop: true);

    public void TestHandZoom() => handAnimator.Play("zoom", loop: true);

    // The tutorial lies over the popups, so a level's lesson steps aside while one of them is up.
    // Any lesson does so while its button cannot be clicked, or its mask would lock the player out.
    protected override void OnLateFrame() => rectTrans.Owner.SetActive(!_isTargetOutOfReach && !(
        IsLevelScript && GameController.I.currentState is GameState.Pause or GameState.Win or GameState.Lose));

    private static bool CanClick(Control button, Vector2 point) =>
        button.IsInteractable && Host.Current.Ui.HitTest(point)?.Owner.GetInParents<Control>() == button;

    private void Present(TutorialStep step)
    {
        descriptionGo.SetActive(step.description.Length > 0);
        descriptionText.Value = step.description;
        descriptionGo.RectTransform.AnchoredPosition = IsLevelScript ? notePositionInLevel : notePositionAtHome;

        _handRoutine?.Stop();
        _handRoutine = step.showHand ? StartRoutine(CoShowHand(step)) : null;

        guideMask.Owner.SetActive(step.useGuideMask);
        if (step.useGuideMask)
        {
            (guideMask.Color, guideMask.CatchesPointer) = (step.maskColor, true);
            guideMaskTarget.Size = step.guideMaskTargetSize;
        }
    }

    private void HideAll()
    {
        _handRoutine?.Stop();
        _isTargetOutOfReach = false;
        descriptionGo.SetActive(false);
        handTrans.Owner.SetActive(false);
        guideMask.Play(null);
        guideMask.Close();
        Hide();
    }

    private IEnumerator<Wait> CoShowHand(TutorialStep step)
    {
        yield return Wait.Seconds(step.waitToShowTime);
        handTrans.Owner.SetActive(true);
        if (step.handAnimation.Trim() is { Length: > 0 } clip)
        {
            handAnimator.Play(clip, loop: true);
        }

        // The target is followed, because a banner or the rest of a swipe can still move it.
        var target = FindTarget(step);
        var button = target?.Owner.Get<Control>();
        Vector3? pointedAt = null;
        while (target is { IsDestroyed: false })
        {
            var point = step.isPointToWorldObject
                ? CameraController.I.gameplayCamera.WorldToScreen(target.Position)
                : target.Position;
            if (point != pointedAt)
            {
                pointedAt = point;
                PointAt(rectTrans.ToLocalPoint(point).XY(), step);
            }

            _isTargetOutOfReach = button is not null && !CanClick(button, point.XY());
            yield return Wait.Frame;
        }

        // With nothing to click through its hole, the mask would lock the player out.
        guideMask.CatchesPointer = false;
    }

    private Transform? FindTarget(TutorialStep step)
    {
        var target = step.isPointToWorldObject
            ? outsideConnector.GetWorldObject(step.getWorldObjectMethod)
            : outsideConnector.GetUIRectTransform(step.uiObjectPath);
        if (target is null)
        {
            Log.Error(step.isPointToWorldObject
                ? $"Cannot find world object vid Method {step.getWorldObjectMethod}"
                : $"Cannot find ui object {step.uiObjectPath}");
        }

        return target;
    }

    private void PointAt(Vector2 point, TutorialStep step)
    {
        var maskPoint = point + step.handOffset;
        handTrans.LocalPosition = new Vector3(step.isPointToWorldObject ? maskPoint : point, 0);
        handTrans.LocalRotation = Maths.Euler(0, 0, step.handRotation);
        if (step.useGuideMask)
        {
            guideMaskTarget.AnchoredPosition = maskPoint;
            guideMask.Play(guideMaskTarget);
        }
    }
}
