namespace Vornex.Core.Runtime.FSM;

/// <summary>The moments of a state at which its actions are told.</summary>
public enum StateActionType : byte
{
    OnEnter = 1,
    OnExit = 2,
    OnUpdate = 3,
    OnFixUpdate = 4,
    OnStateDestroy = 5,
}
