namespace Rivet.Platform;

/// <summary>
/// Decides what stands behind the interface of each outside service on the current host: its local implementation,
/// unless another was put in its place.
/// </summary>
public static class OutsideServices
{
    /// <summary>Each service names its local implementation once, in a static <c>Current</c> that calls this.</summary>
    public static TService Get<TService, TLocal>()
        where TService : class
        where TLocal : class, TService, new() =>
        Host.Current.Local<Slot<TService>>().Replacement ?? Host.Current.Local<TLocal>();

    /// <summary>Call it before the game starts, and name the interface: <c>Replace&lt;IRemoteValuesSdk&gt;(silent)</c>.</summary>
    public static void Replace<TService>(TService replacement)
        where TService : class
    {
        if (!typeof(TService).IsInterface)
        {
            throw new ArgumentException($"{typeof(TService).Name} is not the interface of a service.", nameof(replacement));
        }

        Host.Current.Local<Slot<TService>>().Replacement = replacement;
    }

    private sealed class Slot<TService>
        where TService : class
    {
        public TService? Replacement { get; set; }
    }
}
