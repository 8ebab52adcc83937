using Rivet.Engine.UI;

namespace Rivet.Game.UI;

/// <summary>A button that clicks only after a run of quick taps.</summary>
public sealed class MultipleTapButton : Button
{
    public int requiredTapCount = 3;

    /// <summary>The longest gap within a run, in unscaled seconds.</summary>
    public float resetTime = 0.5f;

    private double _lastTap;
    private int _tapCount;

    public override void OnPointerClick(PointerEvent pointer)
    {
        _tapCount = Time.Unscaled - _lastTap > resetTime ? 1 : _tapCount + 1;
        _lastTap = Time.Unscaled;
        if (_tapCount == requiredTapCount)
        {
            _tapCount = 0;
            base.OnPointerClick(pointer);
        }
    }
}
