using Vornex.Core.Runtime.Events;

namespace Vornex.Core.Runtime.Tickables;

/// <summary>Asks the <see cref="TickableService"/> to stop updating a tickable.</summary>
public sealed class RemoveTickableEvent : GameEvent
{
    public required ITickable tickable;
}
