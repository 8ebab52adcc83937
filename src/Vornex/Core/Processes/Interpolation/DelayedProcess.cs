namespace Vornex.Core.Processes.Interpolation;

/// <summary>A reusable timed process that may wait before it moves, and calls an action when it has arrived.</summary>
public abstract class DelayedProcess() : TimedProcess(0)
{
    private float _delay;
    private bool _isDelaying;
    private Action? _onCompletedAction;

    public virtual void Reset() => T = 0;

    public override void OnBegin() => T = 0;

    public override void Update(float dt)
    {
        if (!_isDelaying)
        {
            base.Update(dt);
            return;
        }

        T += dt;
        if (T >= _delay)
        {
            T = 0;
            _isDelaying = false;
        }
    }

    public override void OnTerminate()
    {
        base.OnTerminate();
        _onCompletedAction?.Invoke();
    }

    /// <summary>Prepares the next run, which has no followers yet.</summary>
    protected void SetTiming(float duration, float delay, Action? onCompletedAction)
    {
        Duration = duration;
        _delay = delay;
        _isDelaying = delay > 0;
        _onCompletedAction = onCompletedAction;
        Attached.Clear();
    }
}
