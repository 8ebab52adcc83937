namespace Rivet.Game.GameEvents;

/// <summary>
/// One kind of notice, shared by reference between those who raise it and those who hear it. Listeners are called at
/// once, the one added last first: the game's rules rely on that order.
/// </summary>
public class EventChannel<T> : Asset
{
    /// <summary>Writes every add, remove and raise to the log.</summary>
    public bool debug;

    /// <summary>A listener that fails is logged and the raise goes on, instead of failing the raiser.</summary>
    public bool suppressFailures;

    // A listener removed during a raise leaves a gap, so that the others keep their places until the raise is over.
    private readonly List<Action<T>?> _listeners = [];
    private int _raiseDepth;

    public int ListenerCount { get; private set; }

    /// <summary>Subscribes a listener, also one that is subscribed already. A raise under way does not call it.</summary>
    public void AddListener(Action<T>? listener)
    {
        if (Accepts(listener, "add"))
        {
            _listeners.Add(listener);
            ListenerCount++;
        }
    }

    /// <summary>Ends the oldest subscription of this operation and receiver, at once even during a raise.</summary>
    public void RemoveListener(Action<T>? listener)
    {
        if (Accepts(listener, "remove") && _listeners.IndexOf(listener) is >= 0 and var index)
        {
            _listeners[index] = null;
            ListenerCount--;
            CloseGaps();
        }
    }

    public void Raise(T payload)
    {
        if (debug)
        {
            Log.Info($"{Name}: raise {payload}");
        }

        _raiseDepth++;
        try
        {
            for (var i = _listeners.Count - 1; i >= 0; i--)
            {
                Call(_listeners[i], payload);
            }
        }
        finally
        {
            _raiseDepth--;
            CloseGaps();
        }
    }

    private void Call(Action<T>? listener, T payload)
    {
        try
        {
            listener?.Invoke(payload);
        }
        catch (Exception exception) when (suppressFailures)
        {
            Log.Failure(exception);
        }
    }

    private bool Accepts(Action<T>? listener, string change)
    {
        if (listener is null)
        {
            Log.Error($"{Name}: cannot {change} a missing listener");
        }
        else if (debug)
        {
            Log.Info($"{Name}: {change} {listener.Method.Name} of {listener.Target}");
        }

        return listener is not null;
    }

    private void CloseGaps()
    {
        if (_raiseDepth == 0 && _listeners.Count > ListenerCount)
        {
            _listeners.RemoveAll(static listener => listener is null);
        }
    }
}

/// <summary>A channel whose notice carries nothing.</summary>
public sealed class EventChannel : EventChannel<NoPayload>
{
    public void Raise() => Raise(default);
}
