/*
 * Keeps tickables in lists keyed by GetId and passes them the frame, fixed and late updates that
 * the service receives. Initialize has to run before add and remove events can reach the lists,
 * and OnAppQuit takes the same listeners off again. The three updates share TickAll, which walks
 * groups and members in order.
 */
using Vornex.Core.Runtime.Events;
using Vornex.Core.Runtime.Services;

namespace Vornex.Core.Runtime.Tickables;

/// <summary>Updates tickables group by group. They join and leave through the event bus.</summary>
public sealed class TickableService : AssetService
{
    private const int KeyRoom = 1000;
    private const int GroupRoom = 500;

    /// <summary>
    /// A group stays after its last member leaves, so its key keeps its place in the update order.
    /// </summary>
    private readonly OrderedDictionary<int, List<ITickable>> TickableDict = new(KeyRoom);

    public override void Initialize(Action? onInitialized = null)
    {
        EventManager.Instance.AddListener<AddTickableEvent>(OnAddTickable);
        EventManager.Instance.AddListener<RemoveTickableEvent>(OnRemoveTickable);
        IsInitialized = true;
        onInitialized?.Invoke();
    }

    public override void OnAppQuit()
    {
        EventManager.Instance.RemoveListener<AddTickableEvent>(OnAddTickable);
        EventManager.Instance.RemoveListener<RemoveTickableEvent>(OnRemoveTickable);
    }

    public void AddTickable(ITickable tickable)
    {
        var key = tickable.GetId();
        if (!TickableDict.TryGetValue(key, out var group))
        {
            TickableDict[key] = group = new List<ITickable>(GroupRoom);
        }

        group.Add(tickable);
        // The third member gets 2; later removals do not renumber it.
        tickable.SetListIndex(group.Count - 1);
    }

    public void RemoveTickable(ITickable tickable)
    {
        // GetId must still return the key used on joining, or the search goes to another group or
        // none.
        var key = tickable.GetId();
        if (TickableDict.TryGetValue(key, out var group))
        {
            group.Remove(tickable);
        }
        else
        {
            Log.Error($"TickableDict not contains key: {key}");
        }
    }

    public override void OnUpdate(float dt) => TickAll(static (tickable, dt) => tickable.OnTickableUpdated(dt), dt);

    public override void OnFixUpdate(float dt) => TickAll(static (tickable, dt) => tickable.OnTickableFixedUpdated(dt), dt);

    public override void OnLateUpdate() => TickAll(static (tickable, _) => tickable.OnTickableLateUpdated(), 0);

    private void OnAddTickable(AddTickableEvent e) => AddTickable(e.tickable);

    private void OnRemoveTickable(RemoveTickableEvent e) => RemoveTickable(e.tickable);

    // By index, because an update may add or remove tickables.
    private void TickAll(Action<ITickable, float> tick, float dt)
    {
        for (var g = 0; g < TickableDict.Count; g++)
        {
            var group = TickableDict.GetAt(g).Value;
            // Count is read anew each turn, so a tickable that joins this group during the pass is
            // updated in it too.
            for (var i = 0; i < group.Count; i++)
            {
                tick(group[i], dt);
            }
        }
    }
}
