namespace Rivet.Engine.Input;

/// <summary>Stands in for a pinch: spreads the wheel's notches over a few frames, so that a zoom glides.</summary>
internal sealed class WheelPinch
{
    private const float ScalePerNotch = 1.1f;
    private const float RatePerSecond = 20;
    private const float NegligibleNotches = 0.01f;

    private float _pendingNotches;

    /// <summary>This frame's share; exactly 1 at rest.</summary>
    public float Scale { get; private set; } = 1;

    public void Turn(float notches) => _pendingNotches += notches;

    public void Advance(float seconds)
    {
        var share = MathF.Abs(_pendingNotches) < NegligibleNotches ? 1 : 1 - MathF.Exp(-RatePerSecond * seconds);
        var notches = _pendingNotches * share;
        _pendingNotches -= notches;
        Scale = MathF.Pow(ScalePerNotch, notches);
    }
}
