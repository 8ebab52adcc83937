/*
 * Blends the sprite's alpha from the value read in SetInfo, before any delay, to the target as
 * TimePortion grows. DelayedProcess supplies the delay and the completion action.
 */
using Rivet.Engine.Rendering;

namespace Vornex.Core.Runtime.Processes.Interpolation;

/// <summary>Fades a sprite, untinted, from its present alpha, and cancels itself when the sprite is gone.</summary>
public sealed class SpriteFadeProcess : DelayedProcess
{
    private SpriteRenderer? spriteRenderer;
    private float fromAlpha;
    private float toAlpha;

    public void SetInfo(
        SpriteRenderer spriteRenderer, float toAlpha, float duration, float delay = 0, Action? onCompletedAction = null)
    {
        (this.spriteRenderer, fromAlpha, this.toAlpha) = (spriteRenderer, spriteRenderer.Color.A, toAlpha);
        // This also clears the followers, so attach them after SetInfo.
        SetTiming(duration, delay, onCompletedAction);
    }

    public override void TimeUpdated()
    {
        if (spriteRenderer is not { IsDestroyed: false })
        {
            Cancel();
            return;
        }

        // The clamp keeps alpha between its two ends: from 1 to 0.2, a portion of 0.5 gives 0.6.
        spriteRenderer.Color = Color.White with { A = float.Lerp(fromAlpha, toAlpha, Maths.Clamp01(TimePortion)) };
    }
}
