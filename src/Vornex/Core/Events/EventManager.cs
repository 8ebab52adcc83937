namespace Vornex.Core.Runtime.Events;

/// <summary>The typed event bus: listeners hear the events of exactly one class, in the order in which they subscribed.</summary>
public sealed class EventManager
{
    private readonly Dictionary<Type, EventDelegate> delegates = [];
    private readonly Dictionary<Delegate, EventDelegate> delegateLookup = [];

    public delegate void EventDelegate<T>(T e)
        where T : GameEvent;

    private delegate void EventDelegate(GameEvent e);

    public static EventManager Instance => Host.Current.Local<EventManager>();

    /// <summary>The listeners of all event classes together.</summary>
    public int ListenerCount => delegateLookup.Count;

    /// <summary>Subscribes a listener, unless the same operation of the same receiver is subscribed already.</summary>
    public void AddListener<T>(EventDelegate<T> listener)
        where T : GameEvent
    {
        EventDelegate wrapper = e => listener((T)e);
        if (delegateLookup.TryAdd(listener, wrapper))
        {
            delegates[typeof(T)] = delegates.GetValueOrDefault(typeof(T)) + wrapper;
        }
    }

    public void RemoveListener<T>(EventDelegate<T> listener)
        where T : GameEvent
    {
        if (!delegateLookup.Remove(listener, out var wrapper))
        {
            return;
        }

        if (delegates[typeof(T)] - wrapper is { } others)
        {
            delegates[typeof(T)] = others;
        }
        else
        {
            delegates.Remove(typeof(T));
        }
    }

    /// <summary>Calls the listeners that are subscribed at this moment, whatever they add or remove meanwhile.</summary>
    public void Raise(GameEvent e) => delegates.GetValueOrDefault(e.GetType())?.Invoke(e);
}
