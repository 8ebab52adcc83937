using System.Globalization;
using System.Text;
using Rivet.Platform.Storage;

namespace Rivet.Desktop.Launching;

/// <summary>
/// Writes the game's log to <c>player.log</c>, from any thread, a moment later and off the caller's. A line that keeps coming, as from a callback that fails in every frame,
/// is written a few times and after that only at each tenfold of its count.
/// </summary>
internal sealed class PlayerLog
{
    public const string FileName = "player.log";

    private const int MostBytes = 1024 * 1024;
    private const int PlainRepeats = 3;
    private const int MostRememberedLines = 256;

    private static readonly TimeSpan ForgottenAfter = TimeSpan.FromSeconds(2);

    private readonly TimeProvider _clock;
    private readonly BoundedLineFile _file;
    private readonly Dictionary<string, (long Count, DateTimeOffset Last)> _recent = [];

    public PlayerLog(string dataFolder, TimeProvider clock)
    {
        _clock = clock;

        // The new log is where the player looks for why the old one is gone.
        _file = new BoundedLineFile(
            Path.Combine(dataFolder, FileName), MostBytes, notice => Write(new LogLine(LogLevel.Error, notice)));
    }

    public string FilePath => _file.FilePath;

    /// <summary>Returns once every line so far is written or lost, or false after <paramref name="most"/>.</summary>
    public bool WaitUntilWritten(TimeSpan most) => _file.WaitUntilWritten(most);

    public void Write(LogLine line)
    {
        var now = _clock.GetLocalNow();
        var count = Count(line.Message, now);
        if (count > PlainRepeats && !double.IsInteger(Math.Log10(count)))
        {
            return;
        }

        var repeats = count > PlainRepeats ? $" ({count} times)" : "";
        var trace = count == 1 && line.Exception is { } failure ? $"\n{Escape(failure.ToString(), keepsLines: true)}" : "";
        _file.Append(string.Create(
            CultureInfo.InvariantCulture,
            $"{now:yyyy-MM-dd HH:mm:ss.fff} {line.Level,-7} {Escape(line.Message, keepsLines: false)}{repeats}{trace}"));
    }

    /// <summary>
    /// Writes control characters as \u escapes. A message may quote a damaged file, whose bytes would make the log
    /// binary to tools or forge lines of its own; only a trace keeps its line breaks.
    /// </summary>
    private static string Escape(string text, bool keepsLines)
    {
        var first = 0;
        while (first < text.Length && !IsEscaped(text[first], keepsLines))
        {
            first++;
        }

        if (first == text.Length)
        {
            return text;
        }

        var escaped = new StringBuilder(text, 0, first, text.Length + 16);
        foreach (var character in text.AsSpan(first))
        {
            _ = IsEscaped(character, keepsLines)
                ? escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}")
                : escaped.Append(character);
        }

        return escaped.ToString();
    }

    private static bool IsEscaped(char character, bool keepsLines) =>
        (char.IsControl(character) || character is '\u2028' or '\u2029') && !(keepsLines && character is '\n' or '\r');

    private long Count(string message, DateTimeOffset now)
    {
        lock (_recent)
        {
            if (_recent.Count == MostRememberedLines)
            {
                _recent.Clear();
            }

            var count = _recent.TryGetValue(message, out var seen) && now - seen.Last < ForgottenAfter ? seen.Count + 1 : 1;
            _recent[message] = (count, now);
            return count;
        }
    }
}
