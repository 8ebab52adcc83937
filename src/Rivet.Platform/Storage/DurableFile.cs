namespace Rivet.Platform.Storage;

/// <summary>Keeps a file whole through a crash or a full disk, and keeps a damaged one from being written over.</summary>
public static class DurableFile
{
    private const string DamagedExtension = ".damaged";

    // Each time round sets one thing aside, and more than this means that something keeps putting them back.
    private const int MostSetAside = 3;

    private const string TemporaryExtension = ".tmp";

    /// <summary>
    /// Replaces the file's bytes altogether, or throws and leaves them as they were. Once it returns, the new bytes outlive a
    /// power cut: they are flushed before the rename that puts them under the name, and the folder is flushed after it.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // Each file that is written costs the disk a flush or two, and at any one save most are as they were.
        if (Holds(path, bytes))
        {
            return;
        }

        Replace(path, bytes);
        FolderFlush.Flush(FolderOf(path));
    }

    /// <summary>
    /// Puts the bytes under the name by a rename, once they are on the disk: a crash or a power cut leaves the old file or
    /// the new one, whole. The rename itself holds only once the folder is flushed, which is left to the caller, so that
    /// one flush serves a save of many files.
    /// </summary>
    internal static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + TemporaryExtension;
        try
        {
            new FileInfo(path).Directory?.Create();

            // A link left under the temporary name would be written through, and a pipe never opened. Without a buffer
            // of its own the stream has nothing left to write as it closes, which on a full disk would throw again.
            File.Delete(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.Delete, 0))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
                SaveSteps.Take(SaveSteps.Flushed, temporary);
            }

            File.Move(temporary, path, overwrite: true);
            SaveSteps.Take(SaveSteps.Renamed, path);
        }
        catch
        {
            Attempt(() => File.Delete(temporary));
            throw;
        }
    }

    /// <summary>Whether the name is one that <see cref="Replace"/> leaves behind when it is cut short.</summary>
    internal static bool IsTemporary(string path) => path.EndsWith(TemporaryExtension, StringComparison.Ordinal);

    internal static string FolderOf(string path) =>
        Path.TrimEndingDirectorySeparator(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");

    /// <summary>
    /// The bytes of a plain file, or null when there is none. What has no length reads as empty without being opened: a
    /// pipe or a device might never end, or never begin.
    /// </summary>
    /// <exception cref="IOException">It is a link or a folder, or larger than <paramref name="mostBytes"/>.</exception>
    public static byte[]? ReadPlain(string path, int mostBytes)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget is not null)
        {
            throw new IOException("It is a link.");
        }

        // Taken for no file at all, a folder would go on failing every save.
        if (Directory.Exists(path))
        {
            throw new IOException("It is a folder.");
        }

        if (!file.Exists)
        {
            return null;
        }

        var length = file.Length;
        if (length == 0)
        {
            return [];
        }

        if (length > mostBytes)
        {
            throw new IOException("It is too large.");
        }

        // One byte more than it should hold tells whether it still does.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 0);
        var bytes = new byte[length + 1];
        var count = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return count == bytes.Length ? throw new IOException("It grew while it was read.") : bytes[..count];
    }

    /// <summary>
    /// Opens the plain file, or begins one, for reading and writing. A link, a pipe, a socket, a device, a folder or a file
    /// that also has another name in its place is set aside as <see cref="SetAside"/> does, without being read or written,
    /// so that nothing outside the data folder ever is.
    /// </summary>
    /// <param name="notice">Given a sentence for each thing set aside, telling what it was and what it was kept as.</param>
    public static FileStream OpenPlain(string path, FileShare share, ref string? notice)
    {
        var name = Path.GetFileName(path);
        for (var setAside = 0; setAside < MostSetAside; setAside++)
        {
            var stranger = Stranger(path);
            if (stranger is null)
            {
                // Begun without following anything, as a link that came in the meantime would be. Looked at again once
                // open, since a link put in its place between the two would have been followed.
                var file = new FileStream(
                    path, Path.Exists(path) ? FileMode.Open : FileMode.CreateNew, FileAccess.ReadWrite, share, 0);
                try
                {
                    stranger = file.CanSeek ? Stranger(path) : "a pipe";
                }
                finally
                {
                    if (stranger is not null)
                    {
                        file.Dispose();
                    }
                }

                if (stranger is null)
                {
                    return file;
                }
            }

            var kept = SetAside(path) ?? throw new IOException($"{name} could not be set aside.");
            var told = $"{name} was {stranger}, which was kept as {Path.GetFileName(kept)} without being read or written; "
                + $"a new {name} was begun.";
            notice = notice is null ? told : $"{notice} {told}";
        }

        throw new IOException($"Something keeps taking the place of {name}.");
    }

    /// <summary>
    /// Renames the file, the folder or the link itself, to NAME.damaged or, when that is taken, NAME.2.damaged and so on, so that
    /// no earlier damaged copy is lost. The name that it was given, or null when that could not be done.
    /// </summary>
    public static string? SetAside(string path) => KeepDamaged(path, candidate =>
    {
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
        {
            Directory.Move(path, candidate);
        }
        else
        {
            File.Move(path, candidate, overwrite: false);
        }
    });

    /// <summary>Keeps a copy of the bytes under a damaged name, as <see cref="SetAside"/> would. Null when it failed.</summary>
    public static string? KeepCopy(string path, byte[] bytes) => KeepDamaged(path, candidate =>
    {
        // Without a buffer, nothing is left to write as it closes; and a copy that could not be kept whole is not kept, or
        // a full disk would go on taking names for empty copies.
        using var stream = new FileStream(candidate, FileMode.CreateNew, FileAccess.Write, FileShare.None, 0);
        try
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch
        {
            stream.Dispose();
            Attempt(() => File.Delete(candidate));
            throw;
        }
    });

    /// <summary>The name that <see cref="KeepCopy"/> would keep a copy of the file under now.</summary>
    public static string FreeDamagedName(string path) => DamagedNames(path).First(static candidate => !IsTaken(candidate));

    private static IEnumerable<string> DamagedNames(string path)
    {
        for (var copy = 1; ; copy++)
        {
            yield return path + (copy == 1 ? "" : $".{copy}") + DamagedExtension;
        }
    }

    private static string? KeepDamaged(string path, Action<string> keepAs)
    {
        foreach (var candidate in DamagedNames(path))
        {
            if (IsTaken(candidate))
            {
                continue;
            }

            if (Attempt(() => keepAs(candidate)))
            {
                return candidate;
            }

            // Another copy may have come in between; any other failure would only repeat.
            if (!IsTaken(candidate))
            {
                return null;
            }
        }

        return null;
    }

    private static string? Stranger(string path) =>
        new FileInfo(path).LinkTarget is { } target ? $"a link to {target}"
        : Directory.Exists(path) ? "a folder"
        : FileNode.Stranger(path);

    private static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    internal static bool Holds(string path, ReadOnlySpan<byte> bytes)
    {
        byte[] stored = [];
        return new FileInfo(path) is { Exists: true } file
            && file.Length == bytes.Length
            && Attempt(() => stored = File.ReadAllBytes(path))
            && bytes.SequenceEqual(stored);
    }

    internal static bool Attempt(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
