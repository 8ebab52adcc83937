/*
 * The owner adds states, links them by transitions, calls Start and then forwards its updates.
 * SendEvent looks up the target in the current state, and ChangeToState runs the exit actions,
 * swaps the states and runs the enter actions. All these calls to actions pass through Run, which
 * watches currentState to notice a change made by an action.
 */
namespace Vornex.Core.Runtime.FSM;

/// <summary>A finite state machine with numbered states and events, driven from its owner's own updates.</summary>
public sealed class FSM(string name)
{
    private readonly Dictionary<int, FSMState> stateMap = [];
    private FSMState? currentState;
    private FSMState? previousState;

    public string Name => name;

    /// <summary>The new state, or null when the id is taken.</summary>
    public FSMState? AddState(int id)
    {
        if (stateMap.ContainsKey(id))
        {
            Log.Warning($"The FSM already contains: {id}");
            return null;
        }

        return stateMap[id] = new FSMState(id, this);
    }

    /// <summary>
    /// Also works on a running machine, which then leaves its current state first. An unknown id
    /// leaves the machine as it was.
    /// </summary>
    public void Start(int stateId)
    {
        if (!stateMap.TryGetValue(stateId, out var state))
        {
            Log.Warning($"The FSM doesn't contain: {stateId}");
            return;
        }

        ChangeToState(state);
    }

    public void SendEvent(int eventId)
    {
        // Null covers both a machine that has not started and a state without this transition.
        if (ResolveTransition(eventId) is not { } target)
        {
            Log.Warning($"The current state has no transition for event {eventId}");
            return;
        }

        ChangeToState(target);
    }

    public FSMState? ResolveTransition(int eventId) => currentState?.GetTransition(eventId);

    public void ChangeToState(FSMState state)
    {
        // Exit actions still see the old state as current, while enter actions see the new one. On
        // the first start there is nothing to exit.
        Run(currentState, StateActionType.OnExit);
        (previousState, currentState) = (currentState, state);
        EnterState(state);
    }

    /// <summary>
    /// Runs the actions without making the state current; ChangeToState does that.
    /// </summary>
    public void EnterState(FSMState state) => Run(state, StateActionType.OnEnter);

    public void ExitState(FSMState state) => Run(state, StateActionType.OnExit);

    public void Update(float dt) => Run(currentState, StateActionType.OnUpdate, dt);

    public void FixUpdate(float dt) => Run(currentState, StateActionType.OnFixUpdate, dt);

    public void Destroy() => Run(currentState, StateActionType.OnStateDestroy);

    /// <summary>
    /// Gives 0 before the start, which a state numbered 0 would give as well.
    /// </summary>
    public int GetCurrentState() => currentState?.GetId() ?? 0;

    public int GetPreviousState() => previousState?.GetId() ?? 0;

    // An action that changes the state cuts the rest of the pass short.
    private void Run(FSMState? state, StateActionType type, float dt = 0)
    {
        var before = currentState;
        var actions = state?.GetActions() ?? [];
        // If the first of two enter actions moves the machine from state 1 to state 2, state 1
        // exits and state 2 enters inside that call; the second enter action of state 1 is then
        // skipped. Count is read anew each turn, so an action added during the pass still runs in
        // it.
        for (var i = 0; i < actions.Count && currentState == before; i++)
        {
            switch (type)
            {
                case StateActionType.OnEnter: actions[i].OnEnter(); break;
                case StateActionType.OnExit: actions[i].OnExit(); break;
                case StateActionType.OnUpdate: actions[i].OnUpdate(dt); break;
                case StateActionType.OnFixUpdate: actions[i].OnFixUpdate(dt); break;
                case StateActionType.OnStateDestroy: actions[i].OnStateDestroy(); break;
            }
        }
    }
}
