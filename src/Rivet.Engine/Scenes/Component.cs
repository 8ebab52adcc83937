namespace Rivet.Engine;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>. It wakes once, when its object is first active; is enabled and disabled
/// with the object; starts once, before its first frame; and hears of its destruction if it ever woke.
/// </summary>
public abstract class Component : EngineObject
{
    private bool _isAwake;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>The transform of an interface object.</summary>
    public RectTransform RectTransform => (RectTransform)Owner.Transform;

    public sealed override string Name
    {
        get => Owner.Name;
        set => Owner.Name = value;
    }

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>Awake, switched on, and on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The frame lists that hold this component at present.</summary>
    internal FrameHook ListedIn { get; set; }

    internal int RoutineCount { get; set; }

    /// <summary>Runs a routine up to its first wait. It stops when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Owner.Host.Routines.Start(this, steps);

    public void StopAllRoutines()
    {
        if (RoutineCount > 0)
        {
            Owner.Host.Routines.StopAll(this);
        }
    }

    /// <summary>Takes this component off its object at once. <see cref="SceneObject.Destroy"/> ends the whole object.</summary>
    public void Remove()
    {
        End();
        Owner.Detach(this);
    }

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Before each physics step, every <see cref="Time.FixedStep"/> seconds of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame's updates, routines and tweens.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The game went to the background (true) or came back (false).</summary>
    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    internal void Wake()
    {
        if (!_isAwake && !IsDestroyed && Owner.IsActiveInHierarchy && !Owner.IsBeingBuilt)
        {
            _isAwake = true;
            Notify(Notice.Wake);
        }
    }

    internal void SyncRunning()
    {
        var shouldRun = _isAwake && Enabled && !IsDestroyed && Owner.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Owner.Host.Scene.Enlist(this);
        }

        Notify(shouldRun ? Notice.Enable : Notice.Disable);
    }

    internal void Start()
    {
        HasStarted = true;
        Notify(Notice.Start);
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        StopAllRoutines();
        SyncRunning();
        if (_isAwake)
        {
            Notify(Notice.Destroy);
        }
    }

    internal void Notify(Notice notice)
    {
        try
        {
            switch (notice)
            {
                case Notice.Wake: OnWake(); break;
                case Notice.Enable: OnEnable(); break;
                case Notice.Start: OnStart(); break;
                case Notice.FixedStep: OnFixedStep(); break;
                case Notice.Frame: OnFrame(); break;
                case Notice.LateFrame: OnLateFrame(); break;
                case Notice.Disable: OnDisable(); break;
                case Notice.Destroy: OnDestroy(); break;
                case Notice.Pause or Notice.Resume: OnPause(notice == Notice.Pause); break;
                case Notice.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Failure(exception);
        }
    }
}
