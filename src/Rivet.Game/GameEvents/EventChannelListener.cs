namespace Rivet.Game.GameEvents;

/// <summary>Hears channels while its object is enabled, so that a scene can wire a notice to an operation.</summary>
public class EventChannelListener<T> : Component
{
    public List<EventChannel<T>> channels = [];

    /// <summary>The operations to call with the payload, in order.</summary>
    public List<Action<T>> response = [];

    // Made once, because pooled objects subscribe at every spawn.
    private readonly Action<T> _respond;

    public EventChannelListener() => _respond = Respond;

    protected override void OnEnable()
    {
        foreach (var channel in channels)
        {
            channel.AddListener(_respond);
        }
    }

    protected override void OnDisable()
    {
        foreach (var channel in channels)
        {
            channel.RemoveListener(_respond);
        }
    }

    private void Respond(T payload)
    {
        for (var i = 0; i < response.Count; i++)
        {
            response[i](payload);
        }
    }
}

/// <summary>The listener for channels without a payload.</summary>
public sealed class EventChannelListener : EventChannelListener<NoPayload>;
