using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Rivet.Platform.Storage;

/// <summary>
/// Puts a save of several files down as one moment, as a database commits. The save's new bytes are first written whole
/// into a journal, and the journal's rename into place is the commit; only then are the files replaced, and the journal is
/// removed once they all are. A crash or a power cut at any step leaves either no journal and the old files, or a whole
/// journal, which the next start applies before anything is read. A journal cut short was never a save, and is dropped.
/// </summary>
public static class SaveJournal
{
    public const string FileName = "save.journal";

    // The saves are a few kilobytes; far more than that is not a journal that this game wrote.
    private const int MostBytes = 16 << 20;
    private const int HashBytes = 32;

    private static readonly byte[] Heading = "Rivet save journal 1\n"u8.ToArray();

    /// <summary>
    /// Writes the files of one save in the folder, by name, so that all of them or none reach the disk. It returns once
    /// they have; when it throws, the files are as they were, or the journal that it left will finish them.
    /// </summary>
    /// <param name="isAfterFailure">An earlier save may have renamed files without flushing their folder.</param>
    public static void Commit(string folder, IEnumerable<KeyValuePair<string, byte[]>> files, bool isAfterFailure = false)
    {
        List<KeyValuePair<string, byte[]>> all = [.. files], changed = all;
        try
        {
            // An earlier save that failed may have renamed files that already hold these bytes, and so are left out
            // below: their folder is flushed first, or a power cut could keep this save's names and not theirs.
            if (isAfterFailure || Path.Exists(Path.Combine(folder, FileName)))
            {
                FolderFlush.Flush(folder);
            }

            changed = [.. all.Where(file => !DurableFile.Holds(PathOf(folder, file.Key), file.Value))];
            Commit(folder, changed);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new SaveFailure([.. (changed.Count > 0 ? changed : all).Select(static file => file.Key)], failure);
        }
    }

    private static void Commit(string folder, List<KeyValuePair<string, byte[]>> changed)
    {
        var journal = Path.Combine(folder, FileName);

        // A rename is one moment already. A journal that an earlier failure left must be replaced by this newer save,
        // or the next start would put its older files back.
        if (changed.Count <= 1 && !Path.Exists(journal))
        {
            if (changed is [var (name, bytes)])
            {
                DurableFile.Write(PathOf(folder, name), bytes);
            }

            return;
        }

        // 1. The commit: the journal, flushed, under its name, which holds once the folder is flushed.
        if (changed.Count > 0)
        {
            DurableFile.Write(journal, Compose(changed));
        }

        // 2. The files, each flushed before its rename, and 3. their folder, so that every rename holds.
        Apply(folder, changed);

        // 4. The journal goes, for good: found after a newer save, it would take that save back.
        Remove(journal);
        FolderFlush.Flush(folder);
    }

    /// <summary>
    /// Finishes the save that a crash or a power cut interrupted, and removes what a save that never reached its commit
    /// left. Runs at the start, before anything in the folder is read, by the one copy of the game that holds the folder.
    /// It never throws: a start must go on.
    /// </summary>
    /// <param name="unfinished">
    /// The files of a whole journal that could not be applied, by name: what they are to hold, which the loads must read in
    /// place of what the folder holds; null when there is none.
    /// </param>
    /// <returns>A sentence for the log on what was found, or null when the last save had ended.</returns>
    public static string? Recover(string folder, out Dictionary<string, byte[]>? unfinished)
    {
        unfinished = null;
        RemoveTemporaries(folder);
        var journal = Path.Combine(folder, FileName);
        byte[]? stored;
        try
        {
            stored = DurableFile.ReadPlain(journal, MostBytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            var kept = DurableFile.SetAside(journal);
            return $"{FileName} was not a journal that could be read ({failure.Message}) and was "
                + (kept is null ? "left where it was." : $"kept as {Path.GetFileName(kept)}.");
        }

        if (stored is null)
        {
            return null;
        }

        if (Parse(stored) is not { } files)
        {
            var left = Finish(folder, []) is { } failure ? $" It could not be removed: {failure}" : "";
            return $"The last save was cut short before it was whole, so every file is as the one before left it.{left}";
        }

        if (files.Any(file => !IsPlainName(file.Key)))
        {
            var kept = DurableFile.SetAside(journal);
            return $"{FileName} names files outside the game's own, and was not applied; "
                + (kept is null ? "it could not be set aside." : $"it was kept as {Path.GetFileName(kept)}.");
        }

        var names = string.Join(", ", files.Select(static file => file.Key));
        if (Finish(folder, files) is { } unwritten)
        {
            unfinished = files.ToDictionary();
            return $"The last save was cut short after its commit, and could not be finished ({unwritten}): {names} are "
                + $"read as it left them, and {FileName} is kept until a save gets through.";
        }

        return $"The last save was cut short after its commit, and was finished: {names}.";
    }

    /// <summary>The journal's bytes: its heading, the count of files, each name and its bytes, and a hash of all of that.</summary>
    internal static byte[] Compose(IReadOnlyCollection<KeyValuePair<string, byte[]>> files)
    {
        using var composed = new MemoryStream();
        composed.Write(Heading);
        WriteLength(composed, files.Count);
        foreach (var (name, bytes) in files)
        {
            var encoded = Encoding.UTF8.GetBytes(name);
            WriteLength(composed, encoded.Length);
            composed.Write(encoded);
            WriteLength(composed, bytes.Length);
            composed.Write(bytes);
        }

        composed.Write(SHA256.HashData(composed.GetBuffer().AsSpan(0, (int)composed.Length)));
        return composed.ToArray();
    }

    /// <summary>The files that a whole journal holds, or null for one that is cut short, spoilt or not a journal.</summary>
    internal static List<KeyValuePair<string, byte[]>>? Parse(ReadOnlySpan<byte> stored)
    {
        if (stored.Length < Heading.Length + 4 + HashBytes || !stored.StartsWith(Heading))
        {
            return null;
        }

        var body = stored[..^HashBytes];
        if (!SHA256.HashData(body).AsSpan().SequenceEqual(stored[^HashBytes..]))
        {
            return null;
        }

        var rest = body[Heading.Length..];
        if (!TryTakeLength(ref rest, out var count))
        {
            return null;
        }

        List<KeyValuePair<string, byte[]>> files = [];
        for (var file = 0; file < count; file++)
        {
            if (!TryTakeBytes(ref rest, out var name) || !TryTakeBytes(ref rest, out var bytes))
            {
                return null;
            }

            files.Add(new(Encoding.UTF8.GetString(name), bytes.ToArray()));
        }

        return rest.IsEmpty ? files : null;
    }

    // The files that already hold their bytes are passed over, so that a full disk need not hold them twice. Null once
    // done, or what went wrong.
    private static string? Finish(string folder, List<KeyValuePair<string, byte[]>> files)
    {
        try
        {
            Apply(folder, files.Where(file => !DurableFile.Holds(PathOf(folder, file.Key), file.Value)));
            Remove(Path.Combine(folder, FileName));
            FolderFlush.Flush(folder);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }

    private static void Apply(string folder, IEnumerable<KeyValuePair<string, byte[]>> files)
    {
        foreach (var (name, bytes) in files)
        {
            DurableFile.Replace(PathOf(folder, name), bytes);
        }

        FolderFlush.Flush(folder);
    }

    // What a save cut short left: its temporary files, which hold nothing that a whole file or the journal does not.
    private static void RemoveTemporaries(string folder)
    {
        try
        {
            foreach (var path in Directory.EnumerateFiles(folder, "*", new EnumerationOptions { AttributesToSkip = 0 }))
            {
                if (DurableFile.IsTemporary(path))
                {
                    DurableFile.Attempt(() => File.Delete(path));
                }
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be looked through has nothing that a save of this game left in it.
        }
    }

    private static void Remove(string journal)
    {
        File.Delete(journal);
        SaveSteps.Take(SaveSteps.Removed, journal);
    }

    private static string PathOf(string folder, string name) => Path.Combine(folder, name);

    // Only a name of the folder's own, and never the journal or a temporary: a journal is written by this game, but read
    // from a folder that anyone may have put a file into.
    private static bool IsPlainName(string name) =>
        name.Length > 0 && name == Path.GetFileName(name) && name is not ("." or ".." or FileName)
        && !DurableFile.IsTemporary(name) && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    private static void WriteLength(Stream stream, int length)
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, length);
        stream.Write(bytes);
    }

    private static bool TryTakeLength(ref ReadOnlySpan<byte> rest, out int value)
    {
        value = rest.Length >= 4 ? BinaryPrimitives.ReadInt32LittleEndian(rest) : -1;
        rest = value >= 0 ? rest[4..] : rest;
        return value >= 0;
    }

    private static bool TryTakeBytes(ref ReadOnlySpan<byte> rest, out ReadOnlySpan<byte> bytes)
    {
        bytes = default;
        if (!TryTakeLength(ref rest, out var length) || length > rest.Length)
        {
            return false;
        }

        bytes = rest[..length];
        rest = rest[length..];
        return true;
    }
}
