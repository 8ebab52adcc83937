using Vornex.Core.Events;

namespace Vornex.Core.Tickables;

/// <summary>Asks the <see cref="TickableService"/> to start updating a tickable.</summary>
public sealed class AddTickableEvent : GameEvent
{
    public required ITickable tickable;
}
