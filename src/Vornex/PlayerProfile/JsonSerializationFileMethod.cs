using Newtonsoft.Json;
using Rivet.Platform.Storage;

namespace Vornex.PlayerProfile;

/// <summary>
/// Keeps each record as a file of compact JSON in ASCII. A failed save leaves the old file whole, and a file that fails to
/// load is set aside so that the next save does not destroy it. Callbacks run before the call returns.
/// </summary>
public sealed class JsonSerializationFileMethod(params IEnumerable<JsonConverter> converters) : ISaveLoadMethod
{
    // The reader recurses, and a stack overflow on a mangled file could not be caught.
    private const int DeepestNesting = 64;

    private readonly JsonSerializerSettings serializerSettings =
        new() { Converters = [.. converters], MaxDepth = DeepestNesting };

    /// <summary>The file's bytes, or null when there is no file.</summary>
    public static byte[]? ReadFromFile(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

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
            DurableFile.Write(path, bytes);
            return (SaveLoadResult.Success, "");
        }
        catch (Exception exception)
        {
            return (SaveLoadResult.Error, blame + exception.Message);
        }
    }

    private static (T?, SaveLoadResult, string) Read<T>(Func<string, T> parse, string path, bool encrypted)
    {
        var blame = "File Read Error: ";
        try
        {
            if (ReadFromFile(path) is not { } bytes)
            {
                return (default, SaveLoadResult.EmptyData, "");
            }

            if (encrypted)
            {
                blame = "Decryption Error: ";
                BinarySerializationUtility.DecryptData(ref bytes);
            }

            blame = "Deserialization Error: ";
            return (parse(BinarySerializationUtility.GetString(bytes)), SaveLoadResult.Success, "");
        }
        catch (Exception exception)
        {
            var remark = DurableFile.SetAside(path) ? "" : " The file could not be set aside.";
            return (default, SaveLoadResult.Error, blame + exception.Message + remark);
        }
    }

    private T Parse<T>(string text) =>
        JsonConvert.DeserializeObject<T>(text, serializerSettings) ?? throw new JsonException("The file holds no record.");
}
