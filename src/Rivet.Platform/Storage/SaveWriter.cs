namespace Rivet.Platform.Storage;

/// <summary>
/// The one writer of the data folder's saves. The main thread hands it each save whole, as the bytes of every file, and
/// goes on with the frame; off that thread it puts the saves down one after another through <see cref="SaveJournal"/>. Saves
/// that queue behind a slow disk are merged into the newest, which is still one moment, so the disk only ever falls one save
/// behind. Made on first use, it first finishes what a save cut short by a crash left in the folder. The game's end waits
/// for it, for a while.
/// </summary>
public sealed class SaveWriter : IDisposable
{
    // Long enough for a save on a slow card or a network folder, and short enough that a disk that no longer answers
    // does not keep the game from ending.
    private static readonly TimeSpan LastSaveWait = TimeSpan.FromSeconds(10);

    [ThreadStatic]
    private static Dictionary<string, byte[]>? _open;

    private readonly string _folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Host.Current.Settings.DataFolder));
    private readonly Lock _lock = new();
    private readonly WriteBehind _writer = new();

    // By name in the folder; a later save's bytes take the place of an earlier one's.
    private Dictionary<string, byte[]> _waiting = [];
    private readonly Dictionary<string, byte[]>? _unfinished;
    private SaveFailure? _failure;
    private bool _hasToldFailure;
    private volatile bool _hasNews;

    public SaveWriter()
    {
        if (SaveJournal.Recover(_folder, out _unfinished) is { } notice)
        {
            // Only a save that could not be finished needs the player to know: every other outcome is whole.
            Host.Current.Log.Write(new LogLine(_unfinished is null ? LogLevel.Info : LogLevel.Error, notice));
        }
    }

    /// <summary>This game's writer, which is ready once this returns.</summary>
    public static SaveWriter Current => Host.Current.Local<SaveWriter>();

    /// <summary>
    /// What the file is to hold by a save whose commit a crash came after, and that the start could not finish; null when
    /// the folder holds it. A load reads this in place of the file, since the next save puts down all of it.
    /// </summary>
    public byte[]? Unfinished(string path) =>
        _unfinished is not null && DurableFile.FolderOf(path) == _folder ? _unfinished.GetValueOrDefault(Path.GetFileName(path)) : null;

    /// <summary>
    /// Gathers what <paramref name="save"/> writes through <see cref="Write"/> into one save, handed to the writer as it ends.
    /// A save begun inside another is part of it.
    /// </summary>
    public void Save(Action save)
    {
        if (_open is not null)
        {
            save();
            return;
        }

        _open = [];
        Dictionary<string, byte[]> files;
        try
        {
            save();
        }
        finally
        {
            files = _open;
            _open = null;
        }

        Queue(files);
    }

    /// <summary>
    /// Writes the file's new bytes: within <see cref="Save"/>, as part of its save; elsewhere at once, and durably, before it
    /// returns, as a file that no save of the game holds. The game writes every file of its own within a save.
    /// </summary>
    public static void Write(string path, byte[] bytes)
    {
        if (_open is { } save)
        {
            save[path] = bytes;
        }
        else
        {
            DurableFile.Write(path, bytes);
        }
    }

    /// <summary>Returns once every save handed over so far is on the disk or has failed, or false after <paramref name="most"/>.</summary>
    public bool WaitUntilWritten(TimeSpan most) => _writer.WaitUntilDone(most);

    /// <summary>Waits for the last saves as the game ends, and says so when the disk did not take them in time.</summary>
    public void Dispose()
    {
        if (!WaitUntilWritten(LastSaveWait))
        {
            Log.Error($"The disk did not take the last save within {LastSaveWait.TotalSeconds:0} s, and the game ends without it.");
        }

        TellNews();
    }

    /// <summary>Logs, on the game's own thread, the first of the saves that failed since one got through: a line a file.</summary>
    public void TellNews()
    {
        if (!_hasNews)
        {
            return;
        }

        SaveFailure? failure;
        lock (_lock)
        {
            _hasNews = false;
            failure = _hasToldFailure ? null : _failure;
            _hasToldFailure |= failure is not null;
        }

        // Every save tries again, and a full disk is worth one line until a save gets through.
        foreach (var file in failure?.Files ?? [])
        {
            Log.Error($"{file}: Save failed : File Write Error: {failure!.InnerException?.Message}");
        }
    }

    private void Queue(Dictionary<string, byte[]> files)
    {
        if (files.Count == 0)
        {
            return;
        }

        lock (_lock)
        {
            foreach (var (path, bytes) in files)
            {
                _waiting[NameOf(path)] = bytes;
            }

            _writer.Ask(WriteWaiting);
        }
    }

    private void WriteWaiting()
    {
        Dictionary<string, byte[]> save;
        bool isAfterFailure;
        lock (_lock)
        {
            (save, _waiting) = (_waiting, []);
            isAfterFailure = _failure is not null;
        }

        SaveFailure? failure = null;
        try
        {
            SaveJournal.Commit(_folder, save, isAfterFailure);
        }
        catch (SaveFailure fault)
        {
            // Left for the next save, which merges its newer bytes in: the files stay one moment until it gets through.
            failure = fault;
        }
        catch (Exception fault)
        {
            // Whatever it was, the writer must go on with the next save, and the game's end must not wait on a fault.
            failure = new SaveFailure([.. save.Keys], fault);
        }

        lock (_lock)
        {
            if (failure is not null)
            {
                foreach (var (name, bytes) in save)
                {
                    _waiting.TryAdd(name, bytes);
                }
            }
            else
            {
                _hasToldFailure = false;
            }

            _failure = failure;
            _hasNews = true;
        }
    }

    private string NameOf(string path)
    {
        var full = Path.GetFullPath(path);
        return DurableFile.FolderOf(full) == _folder
            ? Path.GetFileName(full)
            : throw new ArgumentException($"{path} is not in the data folder, {_folder}.", nameof(path));
    }
}
