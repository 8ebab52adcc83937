using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Rivet.Scenes.Content;

/// <summary>
/// The tuning files in <c>content/data</c>. Each is read once per process, but every call makes objects of its own,
/// because a running game changes its assets.
/// </summary>
public static class DataFile
{
    private static readonly ConcurrentDictionary<string, string> Texts = new();

    private static readonly JsonSerializerSettings Settings = new()
    {
        // A misspelt name would otherwise leave its field at the initial value without a word.
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
        Converters = [new HexColorConverter()],
    };

    /// <summary>The contents of <c>NAME.json</c>, whose members are named as the fields of <typeparamref name="T"/>.</summary>
    public static T Load<T>(string name)
        where T : class =>
        Parse<T>(name, Texts.GetOrAdd(name, static name => File.ReadAllText(ContentFolder.PathOf($"data/{name}.json"))));

    /// <exception cref="InvalidDataException">For a faulty text, with the file, the place and the reason.</exception>
    public static T Parse<T>(string name, string text)
        where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(text, Settings) ?? throw Fault(name, "The file is empty.");
        }
        catch (JsonException exception)
        {
            throw Fault(name, exception.Message);
        }
    }

    internal static InvalidDataException Fault(string name, string reason) => new($"content/data/{name}.json: {reason}");

    private sealed class HexColorConverter : JsonConverter<Color>
    {
        public override Color ReadJson(JsonReader reader, Type type, Color old, bool hasOld, JsonSerializer serializer) =>
            Color.TryParse(reader.Value as string, out var color)
                ? color
                : throw new JsonSerializationException($"A colour is written like \"#2F6BFF\". Path '{reader.Path}'.");

        public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) =>
            writer.WriteValue(value.ToHex());
    }
}
