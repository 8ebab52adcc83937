namespace Vornex.PlayerProfile;

/// <summary>Where and how profiles are kept. Each callback gets the result and, on an error, a message.</summary>
public interface ISaveLoadMethod
{
    void Save<T>(T dataToSave, string path, Action<SaveLoadResult, string>? onSaveCompleted, bool encrypted);

    void SaveString(string dataToSave, string path, Action<SaveLoadResult, string>? onSaveFinished, bool encrypted);

    void Load<T>(string path, Action<T?, SaveLoadResult, string>? onLoadCompleted, bool encrypted);

    void LoadString(string path, Action<string, SaveLoadResult, string>? onLoadCompleted, bool encrypted);

    void ClearFile(string path);
}
