using System.Text;

namespace Rivet.Platform.Storage;

/// <summary>
/// A text file that grows a line at a time, each written as it comes. At its limit it drops its older half. A line that
/// cannot be written is lost without complaint: a log is never worth stopping the game for.
/// </summary>
public sealed class BoundedLineFile(string filePath, int mostBytes)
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

        try
        {
            lock (_writing)
            {
                using var file = new FileStream(filePath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, 0);
                if (file.Length + bytes.Length >= mostBytes)
                {
                    DropOlderHalf(file);
                }

                SeekFreshLine(file);
                file.Write(bytes);
                return true;
            }
        }
        // A pipe or a device in the file's place cannot be measured or cut.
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
