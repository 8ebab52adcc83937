using System.Globalization;

namespace Vornex.RemoteConfig;

/// <summary>The remote keys that a game knows, and their current values.</summary>
public sealed class RemoteConfigData : Asset
{
    /// <summary>Whether to fetch at all.</summary>
    public bool isGetRemoteConfig;

    public List<RemoteConfigEntry> RemoteConfigList = [];

    /// <summary>There is no global one: the service holds the data.</summary>
    public static RemoteConfigData? Instance => null;

    /// <summary>By key: a bool, an int, a string or a double.</summary>
    public Dictionary<string, object> RemoteConfigDict { get; } = [];

    public static RemoteConfigData? GetInstance() => Instance;

    /// <summary>Checks an entry list, and describes its first fault.</summary>
    public static bool IsValidRemoteConfigList(IReadOnlyList<RemoteConfigEntry>? list, out string message)
    {
        var keys = new HashSet<string>();
        foreach (var (index, entry) in (list ?? []).Index())
        {
            if (FindFault(entry, keys) is { } fault)
            {
                message = $"element {index} : {fault}";
                return false;
            }
        }

        message = "";
        return true;
    }

    /// <summary>Puts every key back to its default. One whose default does not parse gets no value.</summary>
    public void SetDefaultValue()
    {
        RemoteConfigDict.Clear();
        foreach (var entry in RemoteConfigList)
        {
            if (entry.ParseDefault() is { } value)
            {
                SetValue(entry, value);
            }
        }
    }

    internal void SetValue(RemoteConfigEntry entry, object value)
    {
        entry.value = string.Format(CultureInfo.InvariantCulture, value is double ? "{0:0.####}" : "{0}", value);
        RemoteConfigDict[entry.key] = value;
    }

    private static string? FindFault(RemoteConfigEntry entry, HashSet<string> keys)
    {
        if (string.IsNullOrWhiteSpace(entry.key) || string.IsNullOrWhiteSpace(entry.defaultValue))
        {
            return "name or default value MUST NOT EMPTY";
        }

        if (!entry.IsValidDefaultValue())
        {
            return "default value IS INVALID";
        }

        return keys.Add(entry.key) ? null : "Key is already existed";
    }
}
