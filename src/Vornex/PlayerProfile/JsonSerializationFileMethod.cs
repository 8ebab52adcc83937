using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Rivet.Platform.Storage;

namespace Vornex.PlayerProfile;

/// <summary>
/// Keeps each record as a file of compact JSON in ASCII. Within a save of every profile, the file goes down with the others
/// as one moment, moments later and off the game's thread; a disk that fails then is told of by that save. A failed save
/// leaves the old file whole, and a file that fails to
/// load is set aside so that the next save does not destroy it, and one that holds members which its record does not know
/// is copied aside before the next save leaves them out. Callbacks run before the call returns.
/// </summary>
public sealed class JsonSerializationFileMethod(params IEnumerable<JsonConverter> converters) : ISaveLoadMethod
{
    // The reader recurses, and a stack overflow on a mangled file could not be caught.
    private const int DeepestNesting = 64;

    // A profile holds a few kilobytes at most.
    private const int MostFileBytes = 1 << 20;

    private readonly JsonSerializerSettings serializerSettings =
        new() { Converters = [.. converters], MaxDepth = DeepestNesting };

    private readonly UnknownMembers unknownMembers = new();

    // Saving keeps the shared contracts, which the start-up prepares beforehand. The reader's own parsing of dates would
    // turn a reading's offset into this process's local time before a converter could see the text.
    private JsonSerializerSettings ReaderSettings => field ??= new()
    {
        Converters = serializerSettings.Converters,
        MaxDepth = DeepestNesting,
        ContractResolver = unknownMembers,
        DateParseHandling = DateParseHandling.None,
    };

    /// <summary>The file's bytes, or null when there is no file. What has no length, as a pipe, reads as empty.</summary>
    /// <exception cref="IOException">It is a link, or larger than any profile.</exception>
    public static byte[]? ReadFromFile(string path) => DurableFile.ReadPlain(path, MostFileBytes);

    public static string ConvertToString(byte[] bytes) => Convert.ToBase64String(bytes);

    public static byte[] ConvertToBytes(string text) => Convert.FromBase64String(text);

    public void Save<T>(T dataToSave, string path, Action<SaveLoadResult, string>? onSaveCompleted, bool encrypted)
    {
        var (result, message) = Write(() => JsonConvert.SerializeObject(dataToSave, serializerSettings), path, encrypted);
        onSaveCompleted?.Invoke(result, message);
    }

    public void SaveString(string dataToSave, string path, Action<SaveLoadResult, string>? onSaveFinished, bool encrypted)
    {
        var (result, message) = Write(() => dataToSave, path, encrypted);
        onSaveFinished?.Invoke(result, message);
    }

    public void Load<T>(string path, Action<T?, SaveLoadResult, string>? onLoadCompleted, bool encrypted)
    {
        var (data, result, message) = Read(Parse<T>, path, encrypted);
        onLoadCompleted?.Invoke(data, result, message);
    }

    public void LoadString(string path, Action<string, SaveLoadResult, string>? onLoadCompleted, bool encrypted)
    {
        var (text, result, message) = Read(text => text, path, encrypted);
        onLoadCompleted?.Invoke(text ?? "", result, message);
    }

    public void ClearFile(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    private static (SaveLoadResult, string) Write(Func<string> compose, string path, bool encrypted)
    {
        var blame = "Serialization Error: ";
        try
        {
            var bytes = BinarySerializationUtility.GetBytes(compose());
            if (encrypted)
            {
                blame = "Encryption Error: ";
                BinarySerializationUtility.EncryptData(ref bytes);
            }

            blame = "File Write Error: ";
            SaveWriter.Write(path, bytes);
            return (SaveLoadResult.Success, "");
        }
        catch (Exception exception)
        {
            return (SaveLoadResult.Error, blame + exception.Message);
        }
    }

    private (T?, SaveLoadResult, string) Read<T>(Func<string, T> parse, string path, bool encrypted)
    {
        var blame = "File Read Error: ";
        try
        {
            // A save that a crash cut short after its commit, and that the start could not finish, is read as it was to be.
            if ((SaveWriter.Current.Unfinished(path) ?? ReadFromFile(path)) is not { } stored)
            {
                return (default, SaveLoadResult.EmptyData, "");
            }

            var bytes = stored.ToArray();
            if (encrypted)
            {
                blame = "Decryption Error: ";
                BinarySerializationUtility.DecryptData(ref bytes);
            }

            blame = "Deserialization Error: ";
            unknownMembers.Names.Clear();
            var data = parse(BinarySerializationUtility.GetString(bytes));
            if (unknownMembers.Names.Count > 0)
            {
                KeepUnknownMembers(path, stored);
            }

            return (data, SaveLoadResult.Success, "");
        }
        catch (Exception exception)
        {
            var name = Path.GetFileName(path);
            var remark = DurableFile.SetAside(path) is { } kept
                ? $" {name} was kept as {Path.GetFileName(kept)}."
                : $" {name} could not be set aside.";
            return (default, SaveLoadResult.Error, blame + exception.Message + remark);
        }
    }

    // What the record does not know would be gone at the next save: one bit flipped in a name loses a value.
    private void KeepUnknownMembers(string path, byte[] stored)
    {
        var file = Path.GetFileName(path);
        var where = DurableFile.KeepCopy(path, stored) is { } kept
            ? $"it was kept as it was in {Path.GetFileName(kept)}"
            : "no copy of it could be kept";
        var listed = MemberNames.List(unknownMembers.Names);
        Log.Warning($"{file} holds members that its record does not know, {listed}, and was loaded without them; {where}.");
    }

    // A file that holds nothing, or null, is a record lost rather than a new player's: it is kept aside and told of as any
    // damaged one, where taking it as read would start the player afresh without a word.
    private T Parse<T>(string text) =>
        JsonConvert.DeserializeObject<T>(text, ReaderSettings) ?? throw new JsonException("The file holds no record.");

    /// <summary>Notes the members that a record read passes over, wherever they are nested.</summary>
    private sealed class UnknownMembers : DefaultContractResolver
    {
        public List<string> Names { get; } = [];

        protected override JsonObjectContract CreateObjectContract(Type objectType)
        {
            var contract = base.CreateObjectContract(objectType);
            contract.ExtensionDataSetter ??= (_, name, _) => Names.Add(name);
            return contract;
        }
    }
}
