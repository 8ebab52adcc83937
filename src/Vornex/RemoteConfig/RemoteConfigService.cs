/*
 * Answers typed lookups from the dictionary in remoteConfigData, which Initialize fills with the
 * defaults. If fetching is on, Initialize then starts the module, which reports its end to
 * OnRemoteConfigFetched; a success overwrites the entries with the SDK's values and runs the
 * readers. The GetAndTrack methods bypass the dictionary: they ask the module and log what it
 * gives.
 */
using Vornex.Core.Runtime.References;
using Vornex.Core.Runtime.Services;

namespace Vornex.RemoteConfig;

/// <summary>Typed values by key: the authored defaults at first, the fetched values from a successful fetch on.</summary>
public sealed class RemoteConfigService : AssetService
{
    public required RemoteConfigData remoteConfigData;

    /// <summary>The readers to run after a successful fetch.</summary>
    public List<InterfaceReference<IRemoteConfigGetter>> remoteConfigGetters = [];

    /// <summary>
    /// Null until Initialize starts a fetch, and it stays null when isGetRemoteConfig is off; the
    /// GetAndTrack methods throw as long as it is.
    /// </summary>
    private IRemoteConfig? remoteConfigModule;

    public RemoteFetchStatus FetchStatus { get; set; }

    private IRemoteConfig Module => remoteConfigModule ?? throw new InvalidOperationException("No fetch was started.");

    /// <summary>Lets each reader copy the current values.</summary>
    public static void RunReaders(IEnumerable<InterfaceReference<IRemoteConfigGetter>> readers)
    {
        foreach (var reader in readers.Select(reference => reference.Value).OfType<IRemoteConfigGetter>())
        {
            reader.GetRemoteConfig();
            Log.Info($"Set Remote Config: {reader.GetType().Name}");
        }
    }

    /// <summary>Sets the defaults and starts the fetch. The callback comes when that has ended, which may be never.</summary>
    public override void Initialize(Action? onInitialized = null)
    {
        base.Initialize(onInitialized);
        // Must come before the fetch: lookups made while it runs, or after it has failed, are
        // answered from these.
        remoteConfigData.SetDefaultValue();
        if (remoteConfigData.isGetRemoteConfig)
        {
            FetchStatus = RemoteFetchStatus.Fetching;
            remoteConfigModule = new FirebaseRemoteConfig(this);
            // The field is assigned before this call, since a callback that came within it would
            // already read through Module.
            remoteConfigModule.Init();
        }
        else
        {
            FetchStatus = RemoteFetchStatus.FetchFinish;
            CompleteInitialization();
        }
    }

    public int GetInt(string key) => Read(key, 0);

    public double GetDouble(string key) => Read(key, 0.0);

    public bool GetBool(string key) => Read(key, false);

    public string GetString(string key) => Read(key, "");

    public int GetAndTrackInt(string key) => Track(key, Module.GetIntValue(key));

    public double GetAndTrackDouble(string key) => Track(key, Module.GetDoubleValue(key));

    public bool GetAndTrackBool(string key) => Track(key, Module.GetBoolValue(key));

    public string GetAndTrackString(string key) => Track(key, Module.GetStringValue(key));

    public void SetRemoteConfig() => RunReaders(remoteConfigGetters);

    /// <summary>
    /// On failure the dictionary keeps the defaults, and initialization completes either way. On
    /// success every entry is stored before the first reader runs, so that no reader sees a mix of
    /// old and new values.
    /// </summary>
    public void OnRemoteConfigFetched(bool isSuccess)
    {
        if (isSuccess)
        {
            foreach (var entry in remoteConfigData.RemoteConfigList)
            {
                remoteConfigData.SetValue(entry, ReadFetched(entry));
            }

            SetRemoteConfig();
        }

        CompleteInitialization();
    }

    private static T Track<T>(string key, T value)
    {
        Log.Info($"<color=cyan>{key} = {value}</color>");
        return value;
    }

    private object ReadFetched(RemoteConfigEntry entry) => entry.type switch
    {
        RemoteConfigType.BOOL => GetAndTrackBool(entry.key),
        RemoteConfigType.INT => GetAndTrackInt(entry.key),
        RemoteConfigType.DOUBLE => GetAndTrackDouble(entry.key),
        _ => GetAndTrackString(entry.key),
    };

    private T Read<T>(string key, T whenMissing)
    {
        if (remoteConfigData.RemoteConfigDict.TryGetValue(key, out var value))
        {
            // Unboxing needs the exact type: GetDouble on an INT entry that holds 5 throws
            // InvalidCastException rather than giving 5.0.
            return (T)value;
        }

        // Reached for a key that is not listed, and, until a fetch succeeds, for one whose default
        // did not parse.
        Log.Error($"REMOTE CONFIG : cannot find parameter : {key}");
        return whenMissing;
    }
}
