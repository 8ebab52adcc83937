namespace Vornex.Core.Runtime.FSM;

/// <summary>Something that a state does. Creating one is enough to attach it to its state.</summary>
public class FSMAction
{
    public FSMAction(FSMState owner)
    {
        Owner = owner;
        owner.AddAction(this);
    }

    public FSMState Owner { get; }

    public virtual void OnEnter() { }

    public virtual void OnUpdate(float dt) { }

    public virtual void OnFixUpdate(float dt) { }

    public virtual void OnExit() { }

    public virtual void OnStateDestroy() { }
}
