namespace Vornex.Core.Runtime.Events;

/// <summary>A notice on the <see cref="EventManager"/>. Raisers reuse the object, so listeners keep no reference to it.</summary>
public class GameEvent
{
    public virtual void Trigger() => EventManager.Instance.Raise(this);
}
