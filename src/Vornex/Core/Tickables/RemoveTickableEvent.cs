using Vornex.Core.Events;

namespace Vornex.Core.Tickables;

/// <summary>Asks the <see cref="TickableService"/> to stop updating a tickable.</summary>
public sealed class RemoveTickableEvent : GameEvent
{
    public required ITickable tickable;
}
