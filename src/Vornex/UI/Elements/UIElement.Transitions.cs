/*
 * Runs the visible state of an element as two routines, one for showing and one for hiding. Show
 * and Hide both prepare the element, stop the opposite routine, turn back if there is nothing to
 * animate or to change, schedule the events, kill the opposite tweens and start their own steps.
 * isVisible changes as soon as the steps are started, not when the animation ends. ShowSteps
 * finishes by restoring the rest pose, and HideSteps by switching off the canvas and, if asked,
 * the object.
 */
namespace Vornex.UI;

// Showing and hiding. Each cuts the other short, but the events that either has scheduled still come.
public partial class UIElement
{
    /// <summary>
    /// Kept after the routine has ended too, hence the IsRunning tests before stopping it.
    /// </summary>
    private Routine? _showRoutine;
    private Routine? _hideRoutine;

    public void ShowUiElement(bool instantAction = false) => ExecuteShow(instantAction);

    public void HideUiElement(bool instantAction = false) => Hide(instantAction);

    /// <summary>Activates the object if need be, and shows it.</summary>
    public void ExecuteShow(bool instantAction)
    {
        if (!IsDestroyed)
        {
            // Activation comes first because Show starts routines on the object.
            Owner.SetActive(true);
            Show(instantAction);
        }
    }

    public void ExecuteHide(bool instantAction) => Hide(instantAction);

    /// <summary>Shows the element from the next frame on. Its object must be active.</summary>
    public virtual void Show(bool instantAction)
    {
        Prepare();
        if (_hideRoutine is { IsRunning: true })
        {
            // A hide that is cut short counts as done, so the isVisible test below lets this show
            // through.
            isVisible = false;
            _hideRoutine.Stop();
        }

        if (!InAnimationsEnabled)
        {
            Log.Warning($"[UI] [{Name}] You are trying to SHOW the  UIElement, but you didn't enable any IN animations. "
                + "To fix this warning you should enable at least one IN animation.");
            return;
        }

        // isVisible starts as true, so unless it was changed, a show before the first hide ends
        // here without animation or events.
        if (isVisible)
        {
            return;
        }

        // The events run as routines of their own, timed from this call. Handlers are looked up
        // when the wait is over, so one added meanwhile is called too.
        InvokeEvent(() => OnInAnimationsStart?.Invoke(), waitDelay);
        InvokeEvent(() => OnInAnimationsFinish?.Invoke(), waitDuration);
        UIAnimator.StopAnimations(RectTransform, Anim.AnimationType.Out);
        _showRoutine = StartRoutine(ShowSteps(instantAction));
        isVisible = true;
        if (disableWhenHidden && containsChildUIElements)
        {
            InvokeEvent(() => Show(instantAction), Wait.Frame);
        }

        FixLayout();
    }

    public void Hide(bool instantAction) => Hide(instantAction, disableWhenHidden);

    /// <param name="shouldDisable">Deactivates the object once it is hidden.</param>
    public virtual void Hide(bool instantAction, bool shouldDisable)
    {
        Prepare();
        if (_showRoutine is { IsRunning: true })
        {
            isVisible = true;
            _showRoutine.Stop();
        }

        if (!OutAnimationsEnabled)
        {
            Log.Warning($"[UI] [{Name}] You are trying to HIDE the UIElement, but you didn't enable any OUT animations. "
                + "To fix this warning you should enable at least one OUT animation.");
            return;
        }

        if (!isVisible)
        {
            return;
        }

        if (!instantAction)
        {
            InvokeEvent(() => OnOutAnimationsStart?.Invoke(), waitDelay);
            InvokeEvent(() => OnOutAnimationsFinish?.Invoke(), waitDuration);
        }

        // Kills the in tweens where they are, so that they do not pull against the out tweens.
        // Each enabled out part then starts from its rest value, not from where the show was cut
        // off.
        UIAnimator.StopAnimations(RectTransform, Anim.AnimationType.In);
        _hideRoutine = StartRoutine(HideSteps(instantAction, shouldDisable));
        isVisible = false;
    }

    private IEnumerator<Wait> ShowSteps(bool instantAction)
    {
        yield return Wait.Frame;
        SwitchCanvas(true);
        if (!inAnimations.move.enabled)
        {
            RectTransform.AnchoredPosition3D = startPosition;
        }

        Transform.EulerAngles = startRotation;
        Transform.LocalScale = startScale;
        // An earlier hide may have left alpha at 0. If the in animation only moves, the element
        // would slide in unseen without this.
        if (!inAnimations.fade.enabled)
        {
            GroupSettings.Alpha = startAlpha;
        }

        Animate(inAnimations, instantAction);
        if (!instantAction)
        {
            yield return waitDuration ?? Wait.Frame;
        }

        // Also lets the group take input again, which an out fade had switched off and an in
        // animation without a fade does not restore.
        ResetRect();
    }

    private IEnumerator<Wait> HideSteps(bool instantAction, bool shouldDisable)
    {
        UIAnimator.StopLoops(RectTransform, LOOP_ANIMATIONS_ID);
        Animate(outAnimations, instantAction);
        // A total of 0.4 with the buffer of 0.05 waits 0.45 seconds. An instant hide waits for the
        // buffer alone if it deactivates the object, and otherwise not at all.
        if (shouldDisable || !instantAction)
        {
            yield return Wait.RealSeconds((instantAction ? 0 : outAnimations.TotalDuration) + disableTimeBuffer);
        }

        SwitchCanvas(dontDisableCanvasWhenHidden);
        if (shouldDisable)
        {
            Owner.SetActive(false);
        }
    }

    /// <summary>
    /// Each call skips its part if that is disabled. No callbacks are passed, since the events are
    /// timed by InvokeEvent.
    /// </summary>
    private void Animate(Anim animation, bool instantAction)
    {
        UIAnimator.Move(RectTransform, startPosition, animation, instantAction: instantAction);
        UIAnimator.Rotate(RectTransform, startRotation, animation, instantAction: instantAction);
        UIAnimator.Scale(RectTransform, startScale, animation, instantAction: instantAction);
        UIAnimator.Fade(RectTransform, startAlpha, animation, instantAction: instantAction);
    }

    private void SwitchCanvas(bool isOn)
    {
        Canvas.Enabled = isOn;
        // Prepare turned this raycaster off for good, and a show must not bring it back.
        if (!disableRaycaster)
        {
            Raycaster.Enabled = isOn;
        }
    }

    private void ResetRect()
    {
        UIAnimator.ResetTarget(RectTransform, startPosition, startRotation, startScale, startAlpha);
        // The list was gathered once in Prepare, so groups destroyed since then have to go before
        // Restart touches them.
        _layoutGroups.RemoveAll(static group => group.IsDestroyed);
        _layoutGroups.ForEach(Restart);
    }
}
