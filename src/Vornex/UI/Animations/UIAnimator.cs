/*
 * Plays the move, turn, scaling and fade of an animation as separate tweens. Each of the four
 * methods skips a disabled part, works out where the tween starts and ends, puts the target at the
 * start and hands the tween to Play for easing, delay and callbacks. Nothing is remembered between
 * calls: a tween is found again by an id built from the target's owner, the part and the kind of
 * animation. The stop methods rebuild those ids, so both sides must go through TweenId.
 */
using Rivet.Engine.Tweens;
using Rivet.Engine.UI;
using static Vornex.UI.Anim;

namespace Vornex.UI;

/// <summary>
/// Turns one part of an <see cref="Anim"/> into one tween, relative to the value at which the target rests. An instant
/// part sets its end value and calls nobody back; a forced part plays although it is disabled.
/// </summary>
public static class UIAnimator
{
    /// <summary>
    /// UIElement waits in real seconds for these tweens to end. With scaled tweens, a paused game
    /// would reach the end of the wait before the end of the animation.
    /// </summary>
    public const bool isTimeScaleIndependent = true;

    public enum EaseType
    {
        Ease,
        AnimationCurve,
    }

    /// <summary>
    /// The names go into the tween ids, and Stop walks through all values, so a new part is covered
    /// once it has a value here.
    /// </summary>
    public enum TweenIdType
    {
        Move,
        Rotate,
        Scale,
        Fade,
    }

    public enum TweenIdAnimation
    {
        In,
        Out,
        Loop,
        Punch,
        State,
    }

    public static void Move(
        RectTransform target, Vector3 startValue, Anim animation,
        Action? onStart = null, Action? onComplete = null, bool instantAction = false, bool forced = false)
    {
        var part = animation.move;
        if (!part.enabled && !forced)
        {
            return;
        }

        // A state move starts where the target is now but ends relative to the rest position: rest
        // X 10 and custom X 5 end at 15, however often it is played.
        var (from, to) = Ends(animation, startValue, part.FarEnd(target, startValue))
            ?? (target.AnchoredPosition3D, startValue + part.customPosition);
        // The start value is set now and not when the delay is over, so a target that moves in
        // waits at its far end instead of showing at rest first.
        target.AnchoredPosition3D = instantAction ? to : from;
        if (!instantAction)
        {
            Play(target.TweenAnchoredPosition3D(to, part.duration), part, onStart, onComplete)
                .SetId(TweenId(target, TweenIdType.Move, animation.animationType));
        }
    }

    public static void Rotate(
        RectTransform target, Vector3 startValue, Anim animation,
        Action? onStart = null, Action? onComplete = null, bool instantAction = false, bool forced = false)
    {
        var part = animation.rotate;
        if (!part.enabled && !forced)
        {
            return;
        }

        // Takes whole turns off each angle by rounding down, which leaves 0 up to 360: 450 becomes
        // 90, and -90 becomes 270. Only a state turn uses this; in and out use the authored angles
        // as they are.
        var withinOneTurn = part.rotation - Vector3.Round(part.rotation / 360, MidpointRounding.ToNegativeInfinity) * 360;
        var (from, to) = Ends(animation, startValue, part.rotation) ?? (startValue, startValue + withinOneTurn);
        target.LocalEulerAngles = instantAction ? to : from;
        if (!instantAction)
        {
            Play(target.TweenLocalRotation(to, part.duration, part.rotateMode), part, onStart, onComplete)
                .SetId(TweenId(target, TweenIdType.Rotate, animation.animationType));
        }
    }

    public static void Scale(
        RectTransform target, Vector3 startValue, Anim animation,
        Action? onStart = null, Action? onComplete = null, bool instantAction = false, bool forced = false)
    {
        var part = animation.scale;
        if (!part.enabled && !forced)
        {
            return;
        }

        // A state scaling adds to the rest scale and does not multiply it: rest 1 and part 0.4 end
        // at 1.4.
        var (from, to) = Ends(animation, startValue, part.scale) ?? (target.LocalScale, startValue + part.scale);
        target.LocalScale = instantAction ? to : from;
        if (!instantAction)
        {
            Play(target.TweenScale(to, part.duration), part, onStart, onComplete)
                .SetId(TweenId(target, TweenIdType.Scale, animation.animationType));
        }
    }

    public static void Fade(
        RectTransform target, float startAlpha, Anim animation,
        Action? onStart = null, Action? onComplete = null, bool instantAction = false, bool forced = false)
    {
        var part = animation.fade;
        if (!part.enabled && !forced)
        {
            return;
        }

        var group = target.Owner.GetOrAdd<CanvasGroup>();
        // Input is switched at the call, before any delay: a group fading in takes it from the
        // start, and one fading out stops at once. A state fade leaves it as it was.
        if (animation.animationType != AnimationType.State)
        {
            group.Interactable = group.BlocksInput = animation.animationType == AnimationType.In;
        }

        // Unlike a state move or scaling, a state fade starts from the given alpha, not the
        // present one, and ends at an absolute value.
        var (from, to) = Ends(animation, startAlpha, 0) ?? (startAlpha, part.alpha);
        group.Alpha = instantAction ? to : from;
        if (!instantAction)
        {
            Play(group.TweenFade(to, part.duration), part, onStart, onComplete)
                .SetId(TweenId(target, TweenIdType.Fade, animation.animationType));
        }
    }

    /// <summary>Puts the target back to given values, at once or in a moment, and lets its group take input again.</summary>
    public static void ResetTarget(
        RectTransform target, Vector3 position, Vector3 rotation, Vector3 scale, float alpha, bool instantAction = true)
    {
        const float Moment = 0.1f;
        var reset = new Sequence()
            .Join(target.TweenAnchoredPosition3D(position, Moment))
            .Join(target.TweenLocalRotation(Maths.Euler(rotation), Moment))
            .Join(target.TweenScale(scale, Moment))
            .SetUnscaled(isTimeScaleIndependent);
        // A target without a group is not given one here, and alpha is then ignored.
        if (target.Owner.Get<CanvasGroup>() is { } group)
        {
            group.Interactable = group.BlocksInput = true;
            reset.Join(group.TweenFade(alpha, Moment));
        }

        // The instant form is the same sequence finished early, so both forms end at the same
        // values.
        if (instantAction)
        {
            reset.Complete();
        }
    }

    /// <summary>Kills the target's tweens of one type of animation where they are.</summary>
    public static void StopAnimations(RectTransform target, AnimationType type) => Stop(target, $"{IdAnimationOf(type)}");

    /// <summary>
    /// Finds only loops whose id has this form, with the same tag after the word Loop.
    /// </summary>
    public static void StopLoops(RectTransform target, string loopTag) => Stop(target, $"{TweenIdAnimation.Loop}{loopTag}");

    /// <summary>Where an in or an out animation starts and ends. Each part has its own rule for a state animation.</summary>
    private static (T From, T To)? Ends<T>(Anim animation, T rest, T away) => animation.animationType switch
    {
        AnimationType.In => (away, rest),
        AnimationType.Out => (rest, away),
        _ => null,
    };

    /// <summary>
    /// Delay and duration add up as in Anim.TotalDuration: a delay of 0.2 and a duration of 0.3 end
    /// 0.5 real seconds after the call.
    /// </summary>
    private static Motion Play(Motion tween, AnimPart part, Action? onStart, Action? onComplete) =>
        (part.easeType == EaseType.Ease ? tween.SetEase(part.ease) : tween.SetEase(part.animationCurve))
        .SetDelay(part.startDelay)
        .SetUnscaled(isTimeScaleIndependent)
        .OnStart(onStart)
        .OnComplete(onComplete);

    private static void Stop(RectTransform target, string idEnding)
    {
        foreach (var part in Enum.GetValues<TweenIdType>())
        {
            Tweening.KillById(TweenId(target, part, idEnding));
        }
    }

    private static string TweenId(RectTransform target, TweenIdType part, AnimationType type) =>
        TweenId(target, part, $"{IdAnimationOf(type)}");

    /// <summary>
    /// Owner 42 moving in gives 42MoveIn. Tweens of the same owner, part and kind share an id, and
    /// are killed together.
    /// </summary>
    private static string TweenId(RectTransform target, TweenIdType part, string ending) => $"{target.Owner.Id}{part}{ending}";

    private static TweenIdAnimation IdAnimationOf(AnimationType type) => type switch
    {
        AnimationType.In => TweenIdAnimation.In,
        AnimationType.Out => TweenIdAnimation.Out,
        _ => TweenIdAnimation.State,
    };
}
