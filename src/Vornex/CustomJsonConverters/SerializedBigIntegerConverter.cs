using Newtonsoft.Json;
using Vornex.Core.Runtime.CustomTypes;

namespace Vornex.CustomJsonConverters;

/// <summary>Keeps the number, not its raw words, in the form of <see cref="BigIntegerConverter"/>.</summary>
public sealed class SerializedBigIntegerConverter : JsonConverter<SerializedBigInteger>
{
    public override void WriteJson(JsonWriter writer, SerializedBigInteger value, JsonSerializer serializer) =>
        BigIntegerConverter.Write(writer, value.BigInteger);

    public override SerializedBigInteger ReadJson(
        JsonReader reader, Type objectType, SerializedBigInteger existingValue, bool hasExistingValue,
        JsonSerializer serializer) =>
        new(BigIntegerConverter.Read(reader));
}
