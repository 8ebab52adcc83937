using System.Text.Json;
using Rivet.Platform.Storage;

namespace Rivet.Platform.Preferences;

/// <summary>Preferences in a flat JSON object in the data folder. A damaged file is set aside and reads as empty.</summary>
public sealed class LocalPreferences : IPreferenceStore
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string _path = Path.Combine(Host.Current.Settings.DataFolder, FileName);
    private bool _hasChanges;
    private bool _isDamagedFileInPlace;
    private bool _didLastSaveFail;

    private Dictionary<string, int> Values => field ??= Load();

    public int GetInt(string key, int defaultValue = 0) => Values.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value)
    {
        _hasChanges |= !Values.TryGetValue(key, out var old) || old != value;
        Values[key] = value;
    }

    public void Save()
    {
        if (!_hasChanges || _isDamagedFileInPlace)
        {
            return;
        }

        try
        {
            DurableFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(Values, Format));
            _hasChanges = _didLastSaveFail = false;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Every auto-save tries again, and a full disk is worth one line.
            if (!_didLastSaveFail)
            {
                Log.Error($"{FileName} could not be saved: {fault.Message}");
            }

            _didLastSaveFail = true;
        }
    }

    private Dictionary<string, int> Load()
    {
        try
        {
            using var document = UntrustedJson.Read(_path);
            return document is null
                ? []
                : document.Deserialize<Dictionary<string, int>>() ?? throw new JsonException("It is null.");
        }
        catch (Exception fault) when (UntrustedJson.IsFault(fault))
        {
            var kept = DurableFile.SetAside(_path);
            _isDamagedFileInPlace = kept is null;
            var where = kept is null ? "it could not be set aside" : $"it was kept as {Path.GetFileName(kept)}";
            Log.Error($"{FileName} is ignored: {fault.Message.ReplaceLineEndings(" ")} The defaults were used, and {where}.");
            return [];
        }
    }
}
