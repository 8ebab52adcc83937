using System.Text;
using System.Text.Json;

namespace Rivet.Platform.Storage;

/// <summary>Reads the small JSON files of the data folder, which anybody may have edited.</summary>
internal static class UntrustedJson
{
    private const int MaxFileBytes = 1 << 20;

    // The marks that an editor may put first, the longer of two alike first; a text without one is UTF-8. Each decoder throws
    // on a byte that it cannot read, since a lenient one makes it U+FFFD, and a name or a value so changed went by unnoticed.
    private static readonly Encoding[] Encodings =
    [
        new UTF32Encoding(bigEndian: false, byteOrderMark: true, throwOnInvalidCharacters: true),
        new UTF32Encoding(bigEndian: true, byteOrderMark: true, throwOnInvalidCharacters: true),
        new UTF8Encoding(encoderShouldEmitUTF8Identifier: true, throwOnInvalidBytes: true),
        new UnicodeEncoding(bigEndian: false, byteOrderMark: true, throwOnInvalidBytes: true),
        new UnicodeEncoding(bigEndian: true, byteOrderMark: true, throwOnInvalidBytes: true),
    ];

    private static readonly Encoding Unmarked = Encodings[2];

    /// <summary>Null when there is no such file.</summary>
    public static JsonDocument? Read(string path) => ReadBytes(path) is { } bytes ? Parse(bytes) : null;

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    public static byte[]? ReadBytes(string path)
    {
        if (!Path.Exists(path))
        {
            return null;
        }

        // Asked for its length as a file, a folder answers that no such file is found.
        if (Directory.Exists(path))
        {
            throw new IOException("It is a folder.");
        }

        // Devices and pipes have no length, and reading one might never end.
        var file = new FileInfo(File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path);
        return file.Length is 0 or > MaxFileBytes
            ? throw new IOException("It is empty or too large.")
            : File.ReadAllBytes(path);
    }

    public static JsonDocument Parse(byte[] bytes)
    {
        var marked = Encodings.FirstOrDefault(candidate => bytes.AsSpan().StartsWith(candidate.Preamble));
        var encoding = marked ?? Unmarked;
        var start = marked?.Preamble.Length ?? 0;
        try
        {
            return JsonDocument.Parse(encoding.GetString(bytes, start, bytes.Length - start));
        }
        catch (DecoderFallbackException fault)
        {
            throw new JsonException($"It is not {encoding.WebName.ToUpperInvariant()} text from byte {start + fault.Index} on.");
        }
    }

    /// <summary>Whether reading the file, or taking a value from it, failed through the file's own fault.</summary>
    public static bool IsFault(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException or FormatException;
}
