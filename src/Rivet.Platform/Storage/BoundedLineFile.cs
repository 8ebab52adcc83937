using System.Text;

namespace Rivet.Platform.Storage;

/// <summary>
/// A text file that grows a line at a time, each written as it comes. At its limit it drops its older half. A line that
/// cannot be written is lost without complaint: a log is never worth stopping the game for. Only a plain file of its own is
/// ever written or cut: anything else in its place is set aside as a damaged file is, and a new file begun.
/// </summary>
/// <param name="onSetAside">Told in one sentence, after the line that found it, what stood in the file's place.</param>
public sealed class BoundedLineFile(string filePath, int mostBytes, Action<string>? onSetAside = null)
{
    private const byte LineEnd = (byte)'\n';

    private readonly Lock _writing = new();

    public string FilePath => filePath;

    /// <returns>Whether the line was written. One longer than half the limit never is.</returns>
    public bool Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + '\n');
        if (bytes.Length >= mostBytes / 2)
        {
            return false;
        }

        bool isWritten;
        string? notice = null;
        lock (_writing)
        {
            isWritten = TryAppend(bytes, ref notice);
        }

        // Outside the lock, so that the notice may be written to this very file.
        if (notice is not null)
        {
            onSetAside?.Invoke(notice);
        }

        return isWritten;
    }

    private bool TryAppend(byte[] bytes, ref string? notice)
    {
        try
        {
            // Looked at before each line, since the file may be replaced while the game runs.
            using var file = DurableFile.OpenPlain(filePath, FileShare.ReadWrite, ref notice);
            if (file.Length + bytes.Length >= mostBytes)
            {
                DropOlderHalf(file);
            }

            SeekFreshLine(file);
            file.Write(bytes);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return false;
        }
    }

    // A full disk may have cut the last line short, and that must not spoil the next one as well.
    private static void SeekFreshLine(FileStream file)
    {
        file.Position = Math.Max(file.Length - 1, 0);
        if (file.ReadByte() is not (-1 or LineEnd))
        {
            file.WriteByte(LineEnd);
        }
    }

    // In place, so that it needs no free space.
    private void DropOlderHalf(FileStream file)
    {
        var newer = new byte[Math.Min(mostBytes / 2, file.Length)];
        file.Seek(-newer.Length, SeekOrigin.End);
        file.ReadExactly(newer);
        file.Position = 0;
        file.Write(newer.AsSpan(Array.IndexOf(newer, LineEnd) + 1));
        file.SetLength(file.Position);
    }
}
