/*
 * Show stops whatever ran before, fills in the prize and plays one sequence: fade in, confetti, a
 * wait, fade out. The sequence ends through Dismiss, which deactivates the object. The glow's
 * rotation is tied to activation instead, so OnEnable starts it and OnDisable kills it.
 */
using Rivet.Engine.Particles;
using Rivet.Engine.Rendering;
using Rivet.Engine.Tweens;
using Rivet.Engine.UI;

namespace Rivet.Game.LuckySpin;

/// <summary>Shows a spin's prize for a few seconds. Its object is active only for that long.</summary>
public sealed class UISpinResult : Component
{
    public required CanvasGroup fadeGroup;
    public required Image contentImg;
    public required Text amountTxt;
    public required ParticleSystem[] confetties;
    public required RectTransform glowRect1;
    public float fadeDuration = 0.4f;
    public float showDuration = 3;
    public float rotateDuration = 5;

    private Tween? rotateTween;

    public void Show(Sprite sprite, string amount, Action? onShowComplete)
    {
        // Kills a sequence still running from an earlier Show, which would otherwise fade out and
        // hide the new prize.
        Dismiss();
        (contentImg.Sprite, amountTxt.Value, fadeGroup.Alpha) = (sprite, amount, 0);
        Owner.SetActive(true);
        new Sequence()
            .Append(fadeGroup.TweenFade(1, fadeDuration))
            .AppendCallback(() => Array.ForEach(confetties, static confetti => confetti.Play()))
            .AppendInterval(showDuration)
            .Append(fadeGroup.TweenFade(0, fadeDuration))
            .SetTarget(this)
            .OnComplete(() =>
            {
                // Comes before the callback, so a callback that calls Show again is not hidden
                // straight afterwards.
                Dismiss();
                onShowComplete?.Invoke();
            });
    }

    /// <summary>Clears the wheel at once, without the callback.</summary>
    public void Dismiss()
    {
        this.KillTweens();
        Owner.SetActive(false);
    }

    /// <summary>
    /// Linear easing and a full turn per loop make each restart seamless.
    /// </summary>
    protected override void OnEnable() =>
        rotateTween = glowRect1.TweenLocalRotation(new Vector3(0, 0, -360), rotateDuration, RotateMode.LocalAxisAdd)
            .SetEase(Ease.Linear).SetLoops(Tween.Endless, LoopType.Restart);

    protected override void OnDisable() => rotateTween?.Kill();
}
