namespace Vornex.Core.Runtime.Events;

/// <summary>Something that adds and removes its listeners as a group.</summary>
public interface IEventHandler
{
    void SubscribeEvents();

    void UnsubscribeEvents();
}
