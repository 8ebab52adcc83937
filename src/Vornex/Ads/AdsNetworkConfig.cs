using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Vornex.Ads;

/// <summary>Which network serves the adverts.</summary>
public sealed class AdsNetworkConfig
{
    [JsonConverter(typeof(ModuleNameConverter))]
    public AdsModuleType adsModule = AdsModuleType.ApplovinMax;

    /// <summary>The module's own settings. The first is the SDK key, which must never reach a log.</summary>
    public string[] extras = [""];

    // A misspelt name costs the adverts, like any other module that does not exist, and not the game.
    private sealed class ModuleNameConverter : StringEnumConverter
    {
        public override object? ReadJson(JsonReader reader, Type type, object? old, JsonSerializer serializer) =>
            Enum.TryParse<AdsModuleType>(reader.Value?.ToString(), ignoreCase: true, out var module)
                ? module
                : (AdsModuleType)byte.MaxValue;
    }
}
