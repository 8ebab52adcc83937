namespace Vornex.Core.Runtime.Processes.Interpolation;

/// <summary>A reusable timed process that may wait before it moves, and calls an action when it has arrived.</summary>
public abstract class DelayedProcess() : TimedProcess(0)
{
    private float delay;
    private bool isDelaying;
    private Action? onCompletedAction;

    public virtual void Reset() => T = 0;

    public override void OnBegin() => T = 0;

    public override void Update(float dt)
    {
        if (!isDelaying)
        {
            base.Update(dt);
            return;
        }

        T += dt;
        if (T >= delay)
        {
            T = 0;
            isDelaying = false;
        }
    }

    public override void OnTerminate()
    {
        base.OnTerminate();
        onCompletedAction?.Invoke();
    }

    /// <summary>Prepares the next run, which has no followers yet.</summary>
    protected void SetTiming(float duration, float delay, Action? onCompletedAction)
    {
        Duration = duration;
        this.delay = delay;
        isDelaying = delay > 0;
        this.onCompletedAction = onCompletedAction;
        Attached.Clear();
    }
}
