namespace Vornex.Core.FSM;

public enum StateActionType : byte
{
    OnEnter = 1,
    OnExit = 2,
    OnUpdate = 3,
    OnFixUpdate = 4,
    OnStateDestroy = 5,
}
