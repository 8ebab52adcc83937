/*
 * Hands the values and the timing to the base class, then copies its current vector into the local
 * scale on each time update while the transform lives.
 */
using Rivet.Engine.Tweens;

namespace Vornex.Core.Runtime.Processes.Interpolation;

/// <summary>Changes a transform's local scale, and cancels itself when the transform is gone.</summary>
public sealed class TransformScaleProcess : Vector3InterpolateProcess
{
    private Transform? transform;

    public void SetInfo(
        Transform transform, Vector3 fromScale, Vector3 toScale, float duration,
        float delay = 0, Curve? easeCurve = null, Action? onCompletedAction = null)
    {
        this.transform = transform;
        SetInfo(fromScale, toScale, duration, delay, easeCurve, onCompletedAction);
    }

    public override void TimeUpdated()
    {
        if (transform is not { IsDestroyed: false })
        {
            Cancel();
            // Cancel does not leave this method, so the return is what keeps the scale from being
            // written to a destroyed transform.
            return;
        }

        base.TimeUpdated();
        transform.LocalScale = CurVector3;
    }
}
