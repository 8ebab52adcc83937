using Vornex.Core.Runtime.Events;

namespace Vornex.Core.Runtime.Tickables;

/// <summary>Asks the <see cref="TickableService"/> to start updating a tickable.</summary>
public sealed class AddTickableEvent : GameEvent
{
    public required ITickable tickable;
}
