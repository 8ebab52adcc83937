using Vornex.Core.Runtime.Events;

namespace Vornex.RemoteConfig;

/// <summary>The end of a fetch, for a game that wants to pass it on over the event bus.</summary>
public sealed class RemoteConfigFetched : GameEvent
{
    public bool IsSuccess;
}
