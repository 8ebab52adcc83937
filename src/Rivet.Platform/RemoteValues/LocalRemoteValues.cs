/*
 * Serves typed values from a local JSON file in two stages. Fetch reads the file on the next frame
 * into one dictionary, and Activate makes that dictionary the one the getters read, so fetched
 * values stay unseen until then. The getters go through Read, which falls back to the text given
 * to SetDefaults when the active set lacks the key or holds another type.
 */
using System.Globalization;
using System.Text.Json;
using Rivet.Platform.Storage;

namespace Rivet.Platform.RemoteValues;

/// <summary>
/// Remote values from a flat JSON object in the data folder. No file is a fetch of the defaults, a broken file is a
/// failed fetch, and a value of the wrong type keeps its default.
/// </summary>
public sealed class LocalRemoteValues : IRemoteValuesSdk
{
    public const string FileName = "remote-config.json";

    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private Dictionary<string, object?> _fetched = [];
    private Dictionary<string, object?> _active = [];

    public FetchInfo LastFetch { get; private set; }

    public void CheckAndFixDependencies(Action<DependencyStatus> onChecked) =>
        Delay.NextFrame.Then(() => onChecked(DependencyStatus.Available));

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action onSet)
    {
        // Kept by reference and in force at once, before onSet is called.
        _defaults = defaults;
        Delay.NextFrame.Then(onSet);
    }

    public void Fetch(TimeSpan cacheExpiration, Action<FetchOutcome> onEnded)
    {
        // Pending holds until the next frame, when FetchNow sets the result before onEnded hears
        // of it.
        LastFetch = new FetchInfo(LastFetchStatus.Pending);
        Delay.NextFrame.Then(() => onEnded(FetchNow()));
    }

    public void Activate(Action onActivated)
    {
        // Sharing one dictionary is enough, since a later fetch replaces _fetched rather than
        // changing it.
        _active = _fetched;
        Delay.NextFrame.Then(onActivated);
    }

    public long GetLong(string key) => Read<long>(key);

    /// <summary>
    /// ToValue keeps 3 as a long, which Read&lt;double&gt; would refuse, so it is widened to 3.0
    /// here.
    /// </summary>
    public double GetDouble(string key) => _active.GetValueOrDefault(key) is long whole ? whole : Read<double>(key);

    public bool GetBool(string key) => Read<bool>(key);

    public string GetString(string key) => Read<string>(key) ?? "";

    private static Dictionary<string, object?> ReadFile(string path)
    {
        var values = new Dictionary<string, object?>();
        using var document = UntrustedJson.Read(path);
        if (document is null)
        {
            return values;
        }

        foreach (var member in document.RootElement.EnumerateObject())
        {
            // A name given twice keeps its last value.
            values[member.Name] = ToValue(member.Value);
        }

        return values;
    }

    /// <summary>
    /// Whole numbers that fit become long, other finite ones double. Null here makes Read refuse
    /// the value.
    /// </summary>
    private static object? ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number when element.TryGetDouble(out var real) && double.IsFinite(real) => real,

        // The defaults give a list or an object as itself, standing for its own text, and a copy of them must read alike.
        JsonValueKind.Array or JsonValueKind.Object => JsonSerializer.Serialize(element),
        _ => null,
    };

    private static string KindOf<T>() => typeof(T) == typeof(long) ? "a whole number"
        : typeof(T) == typeof(double) ? "a number"
        : typeof(T) == typeof(bool) ? "true or false"
        : "a text";

    private FetchOutcome FetchNow()
    {
        try
        {
            // Assigned only once the whole file is read, so a failed fetch leaves the earlier
            // values ready to activate.
            _fetched = ReadFile(Path.Combine(Host.Current.Settings.DataFolder, FileName));
            LastFetch = new FetchInfo(LastFetchStatus.Success, Time.LocalNow);
            return FetchOutcome.Completed;
        }
        catch (Exception fault) when (UntrustedJson.IsFault(fault))
        {
            Log.Warning($"{FileName} is ignored: {fault.Message}");
            LastFetch = new FetchInfo(LastFetchStatus.Failure, Time.LocalNow, FetchFailureReason.Error);
            return FetchOutcome.Faulted;
        }
    }

    private T? Read<T>(string key)
        where T : IParsable<T>
    {
        // A key that is present but null is refused with a warning; a missing key falls back
        // silently.
        if (_active.TryGetValue(key, out var given))
        {
            if (given is T fetched)
            {
                return fetched;
            }

            Log.Warning($"{FileName}: the value of \"{key}\" is refused, since it is not {KindOf<T>()}; its default is used.");
        }

        // A default of " 12 " reads as 12; a missing or unparsable one gives 0, false or, for
        // text, null, which GetString turns into "".
        var text = _defaults.GetValueOrDefault(key)?.Trim();
        return T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : default;
    }
}
