namespace Rivet.Platform.Storage;

/// <summary>Keeps a file whole through a crash or a full disk, and keeps a damaged one from being written over.</summary>
public static class DurableFile
{
    /// <summary>Replaces the file's bytes altogether, or throws and leaves them as they were.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // Waiting for the disk costs a frame or more for each file, and at any one save most are as they were.
        if (Holds(path, bytes))
        {
            return;
        }

        var temporary = path + ".tmp";
        try
        {
            new FileInfo(path).Directory?.Create();
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            Attempt(() => File.Delete(temporary));
            throw;
        }
    }

    /// <summary>Renames the file to NAME.damaged, in place of an earlier one. False when that could not be done.</summary>
    public static bool SetAside(string path) => Attempt(() => File.Move(path, path + ".damaged", overwrite: true));

    private static bool Holds(string path, ReadOnlySpan<byte> bytes)
    {
        byte[] stored = [];
        return new FileInfo(path) is { Exists: true } file
            && file.Length == bytes.Length
            && Attempt(() => stored = File.ReadAllBytes(path))
            && bytes.SequenceEqual(stored);
    }

    private static bool Attempt(Action change)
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
