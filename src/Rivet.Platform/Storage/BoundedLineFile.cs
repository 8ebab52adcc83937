using System.Text;

namespace Rivet.Platform.Storage;

/// <summary>
/// A text file that grows a line at a time. Each line is handed to a writer of its own, off the caller's thread, and
/// written in the order given: a slow disk must not hold up a frame for a log. At its limit it drops its older half. A line
/// that cannot be written is lost without complaint: a log is never worth stopping the game for, and what waits for a slow
/// disk is bounded. Only a plain file of its own is ever written or cut: anything else in its place is set aside as a
/// damaged file is, and a new file begun.
/// </summary>
/// <param name="onSetAside">
/// Told in one sentence, after the lines that found it, what stood in the file's place. It is told on the writer's thread.
/// </param>
public sealed class BoundedLineFile(string filePath, int mostBytes, Action<string>? onSetAside = null)
{
    private const byte LineEnd = (byte)'\n';

    private readonly Lock _writing = new();
    private readonly Queue<byte[]> _waiting = [];
    private readonly WriteBehind _writer = new();
    private int _waitingBytes;
    private volatile bool _hasFailed;

    public string FilePath => filePath;

    /// <summary>Whether a line has been lost since the file was opened: not written, or not taken.</summary>
    public bool HasFailed => _hasFailed;

    /// <returns>Whether the line was taken to be written. One longer than half the limit never is.</returns>
    public bool Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + '\n');
        if (bytes.Length >= mostBytes / 2)
        {
            return false;
        }

        lock (_writing)
        {
            // As much as the file keeps after a cut: more would be dropped as it is written.
            if (_waitingBytes + bytes.Length > mostBytes / 2)
            {
                _hasFailed = true;
                return false;
            }

            _waiting.Enqueue(bytes);
            _waitingBytes += bytes.Length;
            _writer.Ask(WriteWaiting);
        }

        return true;
    }

    /// <summary>Returns once every line taken so far is written or lost, or false after <paramref name="most"/>.</summary>
    public bool WaitUntilWritten(TimeSpan most) => _writer.WaitUntilDone(most);

    private void WriteWaiting()
    {
        byte[][] lines;
        lock (_writing)
        {
            lines = [.. _waiting];
            _waiting.Clear();
            _waitingBytes = 0;
        }

        string? notice = null;
        _hasFailed |= !TryAppend(lines, ref notice);

        // Once the lines are down, so that the notice may be written to this very file.
        if (notice is not null)
        {
            onSetAside?.Invoke(notice);
        }
    }

    private bool TryAppend(byte[][] lines, ref string? notice)
    {
        try
        {
            // Looked at before each batch of lines, since the file may be replaced while the game runs.
            using var file = DurableFile.OpenPlain(filePath, FileShare.ReadWrite, ref notice);
            foreach (var bytes in lines)
            {
                if (file.Length + bytes.Length >= mostBytes)
                {
                    DropOlderHalf(file);
                }

                SeekFreshLine(file);
                file.Write(bytes);
            }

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
