using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vornex.RemoteConfig;

namespace Rivet.Scenes.Content;

/// <summary>
/// The remote keys with their defaults. A default's JSON type is its key's type, and a list or an object stands for its
/// own JSON text.
/// </summary>
public static class RemoteDefaults
{
    private const string FileName = "remote-defaults";

    public static RemoteConfigData Load()
    {
        List<RemoteConfigEntry> entries = [.. DataFile.Load<JObject>(FileName).Properties().Select(ToEntry)];
        return RemoteConfigData.IsValidRemoteConfigList(entries, out var fault)
            ? new RemoteConfigData { isGetRemoteConfig = true, RemoteConfigList = entries }
            : throw DataFile.Fault(FileName, fault);
    }

    /// <summary>A key's default, for an asset that needs it before any remote value is copied in.</summary>
    public static T Get<T>(string key) =>
        DataFile.Load<JObject>(FileName)[key] is { } token && token.ToObject<T>() is { } value
            ? value
            : throw DataFile.Fault(FileName, $"There is no default for \"{key}\".");

    private static RemoteConfigEntry ToEntry(JProperty member) => new()
    {
        key = member.Name,
        type = member.Value.Type switch
        {
            JTokenType.Boolean => RemoteConfigType.BOOL,
            JTokenType.Integer => RemoteConfigType.INT,
            JTokenType.Float => RemoteConfigType.DOUBLE,
            _ => RemoteConfigType.STRING,
        },
        defaultValue = member.Value is JValue { Value: string text } ? text : member.Value.ToString(Formatting.None),
    };
}
