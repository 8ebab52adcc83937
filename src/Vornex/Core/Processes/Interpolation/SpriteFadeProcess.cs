using Rivet.Engine.Rendering;

namespace Vornex.Core.Processes.Interpolation;

/// <summary>Fades a sprite, untinted, from its present alpha, and cancels itself when the sprite is gone.</summary>
public sealed class SpriteFadeProcess : DelayedProcess
{
    private SpriteRenderer? _spriteRenderer;
    private float _fromAlpha;
    private float _toAlpha;

    public void SetInfo(
        SpriteRenderer spriteRenderer, float toAlpha, float duration, float delay = 0, Action? onCompletedAction = null)
    {
        (_spriteRenderer, _fromAlpha, _toAlpha) = (spriteRenderer, spriteRenderer.Color.A, toAlpha);
        SetTiming(duration, delay, onCompletedAction);
    }

    public override void TimeUpdated()
    {
        if (_spriteRenderer is not { IsDestroyed: false })
        {
            Cancel();
            return;
        }

        _spriteRenderer.Color = Color.White with { A = float.Lerp(_fromAlpha, _toAlpha, Maths.Clamp01(TimePortion)) };
    }
}
