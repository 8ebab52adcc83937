namespace Vornex.Core.Runtime.Processes.Interpolation;

/// <summary>
/// Moves a number at a constant, signed speed until it is within <paramref name="epsilon"/> of its end. A frame's step must
/// stay below twice that, or it passes the end.
/// </summary>
public class LinearInterpolateProcess(float start, float end, float speed, float epsilon) : Process
{
    public event Action<float>? TimeUpdateCallback;

    public float Current { get; protected set; } = start;

    protected float End { get; set; } = end;

    /// <summary>Units a second.</summary>
    protected float Speed { get; set; } = speed;

    public override void Update(float dt)
    {
        if (MathF.Abs(End - Current) > epsilon)
        {
            Current += Speed * dt;
            TimedUpdate();
        }
        else
        {
            Terminate();
        }
    }

    public override void OnTerminate()
    {
        Current = End;
        TimedUpdate();
    }

    public virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);
}
