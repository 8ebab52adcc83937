/*
 * Blends between two vectors by elapsed time and leaves the result in CurVector3. SetInfo supplies
 * the end points, curve and timing that TimeUpdated relies on.
 */
using Rivet.Engine.Tweens;

namespace Vornex.Core.Runtime.Processes.Interpolation;

/// <summary>Moves a vector evenly or along a curve, which may overshoot.</summary>
public class Vector3InterpolateProcess : DelayedProcess
{
    private Vector3 fromVector3;
    private Vector3 toVector3;
    private Curve? easeCurve;

    public Vector3 CurVector3 { get; private set; }

    public virtual void SetInfo(
        Vector3 from, Vector3 to, float duration, float delay = 0, Curve? easeCurve = null, Action? onCompletedAction = null)
    {
        (fromVector3, toVector3, this.easeCurve) = (from, to, easeCurve);
        SetTiming(duration, delay, onCompletedAction);
    }

    /// <summary>
    /// Without a curve the time portion itself is the weight: from 0 to 10, a portion of 0.5 gives
    /// 5.
    /// </summary>
    public override void TimeUpdated() =>
        CurVector3 = Vector3.Lerp(fromVector3, toVector3, easeCurve?.Evaluate(TimePortion) ?? TimePortion);
}
