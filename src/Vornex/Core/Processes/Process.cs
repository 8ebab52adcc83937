namespace Vornex.Core.Runtime.Processes;

/// <summary>Work that the <see cref="ProcessService"/> steps once a frame until it ends. It can be launched again.</summary>
public abstract class Process
{
    public delegate void OnTerminateCallback();

    /// <summary>Raised in the step after the process ended by itself; never for one that was cancelled.</summary>
    public event OnTerminateCallback? TerminateCallback;

    public ProcessState State { get; internal set; }

    /// <summary>The processes that begin when this one has ended.</summary>
    public List<Process> Attached { get; } = new(5);

    public abstract void Update(float dt);

    public virtual void Pause(bool isPause) { }

    public virtual void OnBegin() { }

    public virtual void OnTerminate() { }

    public void Terminate() => State = ProcessState.TERMINATED;

    /// <summary>Stops the process, begun or not, without its listeners and followers. It may be launched again at once.</summary>
    public void Cancel()
    {
        Log.Info("count down Cancel");
        State = ProcessState.CANCELLED;
    }

    public void InvokeTerminateCallback() => TerminateCallback?.Invoke();

    public void Attach(Process follower) => Attached.Add(follower);

    internal void Start()
    {
        State = ProcessState.STARTED;
        OnBegin();
    }
}
