/*
 * Runs a fetch as a chain of SDK callbacks: Init checks the dependencies, OnDependenciesChecked
 * hands over the defaults, OnDefaultsSet fetches, and OnFetchEnded activates what came or reports
 * a failure. Finish then sets the service's status and calls it back, upon which the service reads
 * the new values through the getters here. When the dependencies are not available, the chain
 * stops without that call.
 */
using Rivet.Platform.RemoteValues;

namespace Vornex.RemoteConfig;

/// <summary>Takes the remote values SDK through its steps: dependencies, defaults, fetch, activation.</summary>
public sealed class FirebaseRemoteConfig(RemoteConfigService remoteConfigManager) : IRemoteConfig
{
    private static IRemoteValuesSdk Sdk => RemoteValuesSdk.Current;

    public void Init() => Sdk.CheckAndFixDependencies(OnDependenciesChecked);

    /// <summary>
    /// Keeps the low 32 bits of the SDK's long, so a value outside the range of int wraps instead
    /// of throwing: 3000000000 becomes -1294967296.
    /// </summary>
    public int GetIntValue(string key) => unchecked((int)Sdk.GetLong(key));

    public string GetStringValue(string key) => Sdk.GetString(key);

    public double GetDoubleValue(string key) => Sdk.GetDouble(key);

    public bool GetBoolValue(string key) => Sdk.GetBool(key);

    private static void LogFailure(FetchInfo fetch)
    {
        if (fetch.FailureReason == FetchFailureReason.Throttled)
        {
            Log.Info($"Fetch throttled until {fetch.ThrottledEndTime}");
        }
        else if (fetch.FailureReason == FetchFailureReason.Error)
        {
            Log.Info("Fetch failed for unknown reason");
        }
    }

    private void OnDependenciesChecked(DependencyStatus dependencyStatus)
    {
        if (dependencyStatus != DependencyStatus.Available)
        {
            // Nothing reports completion now: the start-up's time-out covers it.
            Log.Error($"Could not resolve all Firebase dependencies: {dependencyStatus}");
            return;
        }

        var entries = remoteConfigManager.remoteConfigData.RemoteConfigList;
        // ToDictionary throws on a duplicate key, so the keys of the list must be unique. The
        // defaults go over as their authored text, not parsed.
        Sdk.SetDefaults(entries.ToDictionary(entry => entry.key, entry => entry.defaultValue), OnDefaultsSet);
    }

    private void OnDefaultsSet()
    {
        Log.Info("RemoteConfig configured and ready!");
        Sdk.Fetch(TimeSpan.Zero, OnFetchEnded);
    }

    private void OnFetchEnded(FetchOutcome outcome)
    {
        Log.Info(outcome switch
        {
            FetchOutcome.Canceled => "Fetch canceled.",
            FetchOutcome.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        // The outcome only picks the log line above; the status of the last fetch decides whether
        // to activate or to finish as failed.
        switch (Sdk.LastFetch.Status)
        {
            case LastFetchStatus.Success:
                Sdk.Activate(OnActivated);
                break;
            case LastFetchStatus.Failure:
                LogFailure(Sdk.LastFetch);
                Finish(isSuccess: false);
                break;
            case LastFetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                Finish(isSuccess: false);
                break;
        }
    }

    private void OnActivated()
    {
        Log.Info($"Remote data loaded and ready (last fetch time {Sdk.LastFetch.FetchTime}).");
        Finish(isSuccess: true);
    }

    private void Finish(bool isSuccess)
    {
        // Set before the service is called back, so that the readers it runs find the fetch
        // already finished.
        remoteConfigManager.FetchStatus = RemoteFetchStatus.FetchFinish;
        remoteConfigManager.OnRemoteConfigFetched(isSuccess);
    }
}
