namespace Vornex.RemoteConfig;

public enum RemoteFetchStatus
{
    NotFetch = 0,
    Fetching = 1,

    /// <summary>The fetch has ended, well or not, or fetching is switched off.</summary>
    FetchFinish = 2,
}
