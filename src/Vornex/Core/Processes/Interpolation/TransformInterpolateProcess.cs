using Rivet.Engine.Tweens;

namespace Vornex.Core.Processes.Interpolation;

/// <summary>Moves a transform's world or local position in a given time.</summary>
public sealed class TransformInterpolateProcess : Vector3InterpolateProcess
{
    private Transform _transform = null!;
    private bool _isWorldInterpolate;

    public void SetInfo(
        Transform transform, Vector3 from, Vector3 to, float duration, bool isWorldInterpolate,
        float delay = 0, Curve? easeCurve = null, Action? onCompletedAction = null)
    {
        (_transform, _isWorldInterpolate) = (transform, isWorldInterpolate);
        SetInfo(from, to, duration, delay, easeCurve, onCompletedAction);
    }

    public override void TimeUpdated()
    {
        base.TimeUpdated();
        if (_isWorldInterpolate)
        {
            _transform.Position = CurVector3;
        }
        else
        {
            _transform.LocalPosition = CurVector3;
        }
    }
}
