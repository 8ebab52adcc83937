using Rivet.Platform.Storage;

namespace Rivet.Desktop.Launching;

/// <summary>
/// Keeps a data folder to one copy of the game, since the copy that quit last would save over the other's progress. It is
/// a lock on a file in the folder, which the system lets go of as the process ends, however it ends, so that a crash
/// never locks the player out.
/// </summary>
internal sealed class FolderHold : IDisposable
{
    public const string FileName = "rivet.lock";

    private readonly FileStream? _lock;

    private FolderHold(FileStream? held, bool isHeldElsewhere, string? notice)
    {
        _lock = held;
        IsHeldElsewhere = isHeldElsewhere;
        Notice = notice;
    }

    /// <summary>Whether another process holds the folder. Nothing was then written to it.</summary>
    public bool IsHeldElsewhere { get; }

    /// <summary>What stood in the lock's place and was set aside, for the log.</summary>
    public string? Notice { get; }

    /// <summary>
    /// Holds the folder unless another process does. Where no lock file can be made or read, as in a folder that cannot be
    /// written, nothing is held, and nothing will be saved over either.
    /// </summary>
    public static FolderHold Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        string? notice = null;
        try
        {
            Directory.CreateDirectory(folder);

            // Never written, and shared with no one: the system takes that as a lock on the file.
            var held = DurableFile.OpenPlain(path, FileShare.None, ref notice);
            return new FolderHold(held, false, notice);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException && File.Exists(path))
        {
            return TakeForReading(path, notice);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new FolderHold(null, false, notice);
        }
    }

    public void Dispose() => _lock?.Dispose();

    // A file that is there and could not be opened for writing may have been begun by another copy at the same moment, or
    // be read only. Opened for reading it can still be locked, and only another holder keeps it from that.
    private static FolderHold TakeForReading(string path, string? notice)
    {
        try
        {
            return new FolderHold(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None, 0), false, notice);
        }
        catch (IOException)
        {
            return new FolderHold(null, true, null);
        }
        catch (UnauthorizedAccessException)
        {
            return new FolderHold(null, false, notice);
        }
    }
}
