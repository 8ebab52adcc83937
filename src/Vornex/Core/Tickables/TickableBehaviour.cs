namespace Vornex.Core.Runtime.Tickables;

/// <summary>A component that gets its updates from the <see cref="TickableService"/> while it is enabled.</summary>
public class TickableBehaviour : Component, ITickable
{
    private readonly AddTickableEvent _addEvent;
    private readonly RemoveTickableEvent _removeEvent;
    private bool isAdded;
    private int listIndex = -1;

    public TickableBehaviour()
    {
        _addEvent = new AddTickableEvent { tickable = this };
        _removeEvent = new RemoveTickableEvent { tickable = this };
    }

    public virtual void SetListIndex(int index) => listIndex = index;

    public virtual int GetListIndex() => listIndex;

    public virtual void OnTickableDisabled()
    {
        if (isAdded)
        {
            _removeEvent.Trigger();
            isAdded = false;
        }
    }

    public virtual void OnTickableEnabled()
    {
        _addEvent.Trigger();
        isAdded = true;
    }

    public virtual void OnTickableUpdated(float dt) { }

    public virtual void OnTickableFixedUpdated(float dt) { }

    public virtual void OnTickableLateUpdated() { }

    /// <summary>The same for all tickable behaviours, unless a class wants a group of its own.</summary>
    public virtual int GetId() => typeof(TickableBehaviour).GetHashCode();

    protected override void OnEnable() => OnTickableEnabled();

    protected override void OnDisable() => OnTickableDisabled();
}
