using Newtonsoft.Json;

namespace Vornex.CustomJsonConverters;

/// <summary>The converters that give the engine's values a fixed JSON shape in saved profiles.</summary>
public static class ValueConverters
{
    /// <summary>One of each converter, as the saved profiles use them.</summary>
    public static List<JsonConverter> CreateAll() =>
    [
        new Vector2Converter(),
        new Vector2IntConverter(),
        new Vector3Converter(),
        new Vector3IntConverter(),
        new Vector4Converter(),
        new QuaternionConverter(),
        new BigIntegerConverter(),
        new SerializedBigIntegerConverter(),
    ];
}
