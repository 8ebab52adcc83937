/*
 * Writes the base class's current vector to the transform on each time update, as a world or a
 * local position. SetInfo keeps the target and passes the rest to the base.
 */
using Rivet.Engine.Tweens;

namespace Vornex.Core.Runtime.Processes.Interpolation;

/// <summary>Moves a transform's world or local position in a given time.</summary>
public sealed class TransformInterpolateProcess : Vector3InterpolateProcess
{
    private Transform transform = null!;
    private bool isWorldInterpolate;

    public void SetInfo(
        Transform transform, Vector3 from, Vector3 to, float duration, bool isWorldInterpolate,
        float delay = 0, Curve? easeCurve = null, Action? onCompletedAction = null)
    {
        (this.transform, this.isWorldInterpolate) = (transform, isWorldInterpolate);
        SetInfo(from, to, duration, delay, easeCurve, onCompletedAction);
    }

    public override void TimeUpdated()
    {
        base.TimeUpdated();
        // Under an unrotated, unscaled parent at x 10, a value of x 2 lands at world x 2 in world
        // mode and at 12 in local mode.
        if (isWorldInterpolate)
        {
            transform.Position = CurVector3;
        }
        else
        {
            transform.LocalPosition = CurVector3;
        }
    }
}
