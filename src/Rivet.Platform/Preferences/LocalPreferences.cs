using System.Text.Json;
using Rivet.Platform.Storage;

namespace Rivet.Platform.Preferences;

/// <summary>
/// Preferences in a flat JSON object in the data folder. A damaged file is set aside and reads as empty. A saved file holds
/// only the keys that were asked for, and the first save that leaves others out keeps the file as it was under a damaged name.
/// </summary>
public sealed class LocalPreferences : IPreferenceStore
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string _path = Path.Combine(Host.Current.Settings.DataFolder, FileName);
    private readonly HashSet<string> _asked = [];
    private byte[] _loaded = [];
    private bool _hasChanges;
    private bool _isDamagedFileInPlace;
    private bool _didLastSaveFail;
    private bool _hasSaved;

    private Dictionary<string, int> Values => field ??= Load();

    public int GetInt(string key, int defaultValue = 0)
    {
        Ask(key);
        return Values.GetValueOrDefault(key, defaultValue);
    }

    public void SetInt(string key, int value)
    {
        Ask(key);
        _hasChanges |= !Values.TryGetValue(key, out var old) || old != value;
        Values[key] = value;
    }

    public void Save()
    {
        if (_isDamagedFileInPlace)
        {
            return;
        }

        if (!_hasSaved)
        {
            _hasSaved = true;
            _hasChanges |= KeepUnasked();
        }

        if (!_hasChanges)
        {
            return;
        }

        try
        {
            var asked = Values.Where(member => _asked.Contains(member.Key)).ToDictionary();
            SaveWriter.Write(_path, JsonSerializer.SerializeToUtf8Bytes(asked, Format));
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

    // The store cannot tell a key that its game has given up from one whose name a flipped bit has changed, and either,
    // written back, would lie beside its fresh default for ever. Its callers ask for their keys as they load, before any
    // save, so a key that nobody has asked for by the first save is one that nobody reads; the file as it was is kept.
    // A value may have been lost, and a warning would not be heard once the game has started.
    private bool KeepUnasked()
    {
        List<string> unasked = [.. Values.Keys.Where(key => !_asked.Contains(key))];
        if (unasked.Count == 0)
        {
            return false;
        }

        // Kept by the save that leaves the keys out, as one moment with it, and so never on the frame's time.
        var kept = DurableFile.FreeDamagedName(_path);
        var where = $"it was kept as it was in {Path.GetFileName(kept)}";
        try
        {
            SaveWriter.Write(kept, _loaded);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            where = "no copy of it could be kept";
        }

        var listed = MemberNames.List(unasked);
        Log.Error($"{FileName} holds keys that nothing asks for, {listed}, and was saved without them; {where}.");
        return true;
    }

    // A key left out of the file goes back into it once it is asked for.
    private void Ask(string key) => _hasChanges |= _asked.Add(key) && _hasSaved && Values.ContainsKey(key);

    private Dictionary<string, int> Load()
    {
        try
        {
            if ((SaveWriter.Current.Unfinished(_path) ?? UntrustedJson.ReadBytes(_path)) is not { } bytes)
            {
                return [];
            }

            using var document = UntrustedJson.Parse(bytes);
            var values = document.Deserialize<Dictionary<string, int>>() ?? throw new JsonException("It is null.");
            _loaded = bytes;
            return values;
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
