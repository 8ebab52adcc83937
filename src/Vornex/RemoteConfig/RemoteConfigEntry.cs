using System.Globalization;

namespace Vornex.RemoteConfig;

/// <summary>One remote key with its type and its default.</summary>
public sealed class RemoteConfigEntry
{
    public string key = "";
    public RemoteConfigType type;
    public string defaultValue = "";

    /// <summary>The current value, as text to look at.</summary>
    public string value = "";

    public bool IsValidDefaultValue() => ParseDefault() is not null;

    /// <summary>The default as the entry's type, or null when it is not one.</summary>
    internal object? ParseDefault() => type switch
    {
        RemoteConfigType.BOOL => Parse<bool>(),
        RemoteConfigType.INT => Parse<int>(),
        RemoteConfigType.DOUBLE => Parse<double>(),
        _ => defaultValue.Trim(),
    };

    private object? Parse<T>()
        where T : IParsable<T> => T.TryParse(defaultValue.Trim(), CultureInfo.InvariantCulture, out var parsed) ? parsed : null;
}
