using Vornex.Core.Runtime.Events;

namespace Vornex.InAppUpdate;

/// <summary>An update flow has ended, well or not.</summary>
public sealed class InAppUpdateEvent : GameEvent
{
    public bool IsCompleted { get; set; }

    internal void Announce(bool isCompleted)
    {
        IsCompleted = isCompleted;
        Trigger();
    }
}
