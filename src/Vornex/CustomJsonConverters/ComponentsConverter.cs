using Newtonsoft.Json;

namespace Vornex.CustomJsonConverters;

/// <summary>Gives a vector or a rotation the shape of an object with one number per component; a missing one is 0.</summary>
/// <typeparam name="TValue">The vector or rotation.</typeparam>
/// <typeparam name="TPart">The type of a component: <see cref="float"/> or <see cref="int"/>.</typeparam>
public abstract class ComponentsConverter<TValue, TPart>(params string[] names) : JsonConverter<TValue>
    where TValue : struct
    where TPart : struct, INumber<TPart>
{
    public sealed override void WriteJson(JsonWriter writer, TValue value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        foreach (var (name, part) in names.Zip(Split(value)))
        {
            writer.WritePropertyName(name);
            writer.WriteValue(part);
        }

        writer.WriteEndObject();
    }

    public sealed override TValue ReadJson(
        JsonReader reader, Type objectType, TValue existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        // Reading on from anything else would swallow the members that follow it.
        if (reader.TokenType != JsonToken.StartObject)
        {
            throw new JsonSerializationException($"Expected an object for the {typeof(TValue).Name} at '{reader.Path}'.");
        }

        var parts = new TPart[names.Length];
        while (reader.Read() && reader.TokenType != JsonToken.EndObject)
        {
            if (reader.TokenType == JsonToken.PropertyName && Array.IndexOf(names, reader.Value) is var index and >= 0)
            {
                parts[index] = ReadPart(reader);
            }
            else
            {
                reader.Skip();
            }
        }

        return reader.TokenType == JsonToken.EndObject
            ? Join(parts)
            : throw new JsonSerializationException($"The text ends inside the {typeof(TValue).Name} at '{reader.Path}'.");
    }

    protected abstract TPart[] Split(TValue value);

    protected abstract TValue Join(TPart[] parts);

    private static TPart ReadPart(JsonReader reader)
    {
        var number = typeof(TPart) == typeof(int) ? reader.ReadAsInt32() : reader.ReadAsDouble();
        return TPart.CreateChecked(number ?? throw new JsonSerializationException($"Expected a number at '{reader.Path}'."));
    }
}
