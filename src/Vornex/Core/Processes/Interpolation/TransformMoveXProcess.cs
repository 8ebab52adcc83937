namespace Vornex.Core.Runtime.Processes.Interpolation;

/// <summary>Slides a transform along the world's x, at the y and z that it had when the process was made.</summary>
public sealed class TransformMoveXProcess(Transform transform, float start, float end, float speed)
    : LinearInterpolateProcess(start, end, speed, epsilon: 0.2f)
{
    private readonly Vector3 curPos = transform.Position;

    public void SetInfo(float start, float end)
    {
        Current = start;
        End = end;
        Speed = start > end ? -MathF.Abs(Speed) : MathF.Abs(Speed);
    }

    /// <summary>Goes on from where the transform is now.</summary>
    public void Reset() => Current = transform.Position.X;

    public override void TimedUpdate() => transform.Position = curPos with { X = Current };
}
