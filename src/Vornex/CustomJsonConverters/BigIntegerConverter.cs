using System.Globalization;
using Newtonsoft.Json;

namespace Vornex.CustomJsonConverters;

/// <summary>Keeps an integer of any size as its decimal text; null reads as 0.</summary>
public sealed class BigIntegerConverter : JsonConverter<BigInteger>
{
    public override void WriteJson(JsonWriter writer, BigInteger value, JsonSerializer serializer) => Write(writer, value);

    public override BigInteger ReadJson(
        JsonReader reader, Type objectType, BigInteger existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        Read(reader);

    internal static void Write(JsonWriter writer, BigInteger value) =>
        writer.WriteValue(value.ToString(CultureInfo.InvariantCulture));

    // An object or an array has no value either, and its empty text fails to parse.
    internal static BigInteger Read(JsonReader reader) => reader.TokenType == JsonToken.Null
        ? BigInteger.Zero
        : BigInteger.Parse(FormattableString.Invariant($"{reader.Value}"), CultureInfo.InvariantCulture);
}
