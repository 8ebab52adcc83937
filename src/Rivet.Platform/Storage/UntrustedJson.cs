using System.Text.Json;

namespace Rivet.Platform.Storage;

/// <summary>Reads the small JSON files of the data folder, which anybody may have edited.</summary>
internal static class UntrustedJson
{
    private const int MaxFileBytes = 1 << 20;

    /// <summary>Null when there is no such file.</summary>
    public static JsonDocument? Read(string path)
    {
        if (!Path.Exists(path))
        {
            return null;
        }

        // Devices and pipes have no length, and reading one might never end.
        var file = new FileInfo(File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path);
        return file.Length is 0 or > MaxFileBytes
            ? throw new IOException("It is empty or too large.")
            : JsonDocument.Parse(File.ReadAllText(path));
    }

    /// <summary>Whether reading the file, or taking a value from it, failed through the file's own fault.</summary>
    public static bool IsFault(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException or FormatException;
}
