using Rivet.Engine.Tweens;

namespace Vornex.Core.Processes.Interpolation;

/// <summary>Moves a vector evenly or along a curve, which may overshoot.</summary>
public class Vector3InterpolateProcess : DelayedProcess
{
    private Vector3 _fromVector3;
    private Vector3 _toVector3;
    private Curve? _easeCurve;

    public Vector3 CurVector3 { get; private set; }

    public virtual void SetInfo(
        Vector3 from, Vector3 to, float duration, float delay = 0, Curve? easeCurve = null, Action? onCompletedAction = null)
    {
        (_fromVector3, _toVector3, _easeCurve) = (from, to, easeCurve);
        SetTiming(duration, delay, onCompletedAction);
    }

    public override void TimeUpdated() =>
        CurVector3 = Vector3.Lerp(_fromVector3, _toVector3, _easeCurve?.Evaluate(TimePortion) ?? TimePortion);
}
