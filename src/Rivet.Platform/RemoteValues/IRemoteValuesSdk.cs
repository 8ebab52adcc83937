namespace Rivet.Platform.RemoteValues;

/// <summary>A source of values that can change without a new build. Callbacks come on the main thread, later or never.</summary>
public interface IRemoteValuesSdk
{
    FetchInfo LastFetch { get; }

    void CheckAndFixDependencies(Action<DependencyStatus> onChecked);

    /// <summary>Sets, as text, what a key reads as when no fetched value of the right type is active.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action onSet);

    /// <summary>Asks for values no older than <paramref name="cacheExpiration"/>. They count once they are activated.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<FetchOutcome> onEnded);

    void Activate(Action onActivated);

    long GetLong(string key);

    double GetDouble(string key);

    bool GetBool(string key);

    string GetString(string key);
}
