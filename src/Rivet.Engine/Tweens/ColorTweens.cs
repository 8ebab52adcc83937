/*
 * Builds motions that fade or tint a target, each tied to it so that they end with it.
 */
using Rivet.Engine.Rendering;
using Rivet.Engine.UI;

namespace Rivet.Engine.Tweens;

public static class ColorTweens
{
    public static Motion TweenFade(this CanvasGroup target, float alpha, float duration) =>
        Tweening.Value(() => target.Alpha, value => target.Alpha = Maths.Clamp01(value), alpha, duration).SetTarget(target);

    /// <summary>
    /// Each write rereads the colour and replaces only its alpha, so red, green and blue stay free
    /// to change meanwhile.
    /// </summary>
    public static Motion TweenFade(this ITinted target, float alpha, float duration) => Tweening
        .Value(() => target.Color.A, value => target.Color = target.Color with { A = Maths.Clamp01(value) }, alpha, duration)
        .SetTarget(target);

    public static Motion TweenColor(this ITinted target, Color to, float duration) =>
        new Motion<Color>(target, duration, () => target.Color, (from, t) => target.Color = Color.Lerp(from, to, t));
}
