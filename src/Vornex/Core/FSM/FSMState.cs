/*
 * Actions attach themselves through the FSMAction constructor, and the machine reads the lists
 * here to run them and to resolve events.
 */
namespace Vornex.Core.Runtime.FSM;

/// <summary>One state of a machine: its actions, and the state that each event leads to.</summary>
public sealed class FSMState(int id, FSM owner)
{
    private readonly Dictionary<int, FSMState> transitionMap = [];
    private readonly List<FSMAction> actions = [];

    public int GetId() => id;

    public IReadOnlyList<FSMAction> GetActions() => actions;

    public FSMState? GetTransition(int eventId) => transitionMap.GetValueOrDefault(eventId);

    /// <summary>
    /// The machine resolves the event against its current state, which need not be this one.
    /// </summary>
    public void SendEvent(int eventId) => owner.SendEvent(eventId);

    public void AddTransition(int eventId, FSMState target)
    {
        // The first target for an event stays; a second one is logged and dropped.
        if (!transitionMap.TryAdd(eventId, target))
        {
            Log.Error($"state {id} already contains transition for {eventId}");
        }
    }

    public void AddAction(FSMAction action)
    {
        if (actions.Contains(action))
        {
            Log.Warning($"This state already contains {action}");
            return;
        }

        // Only a warning: an action owned by another state is still added and run here.
        if (action.Owner != this)
        {
            Log.Warning($"This state doesn't own {action}");
        }

        actions.Add(action);
    }
}
