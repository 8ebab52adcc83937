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

    private FolderHold(FileStream? held, bool isHeldElsewhere, string? notice, string? problem = null)
    {
        _lock = held;
        IsHeldElsewhere = isHeldElsewhere;
        Notice = notice;
        Problem = problem;
    }

    /// <summary>Whether another process holds the folder. Nothing was then written to it.</summary>
    public bool IsHeldElsewhere { get; }

    /// <summary>What stood in the lock's place and was set aside, for the log.</summary>
    public string? Notice { get; }

    /// <summary>Why the folder is held by no one, so that a second copy would not be stopped; null once it is held.</summary>
    public string? Problem { get; }

    /// <summary>
    /// Holds the folder unless another process does. Where no lock file can be made or read, as in a folder that cannot be
    /// written, nothing is held, and <see cref="Problem"/> tells why.
    /// </summary>
    public static FolderHold Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        string? notice = null;
        for (var setAside = 0; ; setAside++)
        {
            try
            {
                Directory.CreateDirectory(folder);

                // Never written, and shared with no one: the system takes that as a lock on the file.
                var held = DurableFile.OpenPlain(path, FileShare.None, ref notice);
                return new FolderHold(held, false, notice);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException && File.Exists(path))
            {
                if (TakeForReading(path, notice) is { } hold)
                {
                    return hold;
                }
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return new FolderHold(null, false, notice, failure.Message);
            }

            // A lock begun by a copy of the game that this same user ran can always be opened, so one refused even for
            // reading was left by someone else, and would keep the guard off for good.
            if (setAside > 0)
            {
                return new FolderHold(null, false, notice, $"{FileName} cannot be opened, and came back once set aside.");
            }

            if (DurableFile.SetAside(path) is not { } kept)
            {
                return new FolderHold(null, false, notice, $"{FileName} cannot be opened, nor set aside.");
            }

            // Another copy that found the same file may have set it aside a moment sooner and begun its lock, which would
            // then be what was set aside here.
            var check = TakeForReading(kept, null);
            check?.Dispose();
            if (check is { IsHeldElsewhere: true })
            {
                PutBack(kept, path);
                return check;
            }

            var told = $"{FileName} was a file that could not be opened, which was kept as {Path.GetFileName(kept)} "
                + $"without being read or written; a new {FileName} was begun.";
            notice = notice is null ? told : $"{notice} {told}";
        }
    }

    public void Dispose() => _lock?.Dispose();

    private static void PutBack(string kept, string path)
    {
        try
        {
            File.Move(kept, path, overwrite: false);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The other copy holds its lock under the kept name then, and this one stops all the same.
        }
    }

    // A file that is there and could not be opened for writing may have been begun by another copy at the same moment, or
    // be read only. Opened for reading it can still be locked, and only another holder keeps it from that. Null when it is
    // refused even that.
    private static FolderHold? TakeForReading(string path, string? notice)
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
            return null;
        }
    }
}
