using System.Globalization;
using Rivet.Platform.Storage;

namespace Rivet.Desktop.Launching;

/// <summary>
/// Writes the game's log to <c>player.log</c>. A line that keeps coming, as from a callback that fails in every frame,
/// is written a few times and after that only at each tenfold of its count.
/// </summary>
internal sealed class PlayerLog(string dataFolder, TimeProvider clock)
{
    private const int MostBytes = 1024 * 1024;
    private const int PlainRepeats = 3;
    private const int MostRememberedLines = 256;

    private static readonly TimeSpan ForgottenAfter = TimeSpan.FromSeconds(2);

    private readonly BoundedLineFile _file = new(Path.Combine(dataFolder, "player.log"), MostBytes);
    private readonly Dictionary<string, (long Count, DateTimeOffset Last)> _recent = [];

    public string FilePath => _file.FilePath;

    public void Write(LogLine line)
    {
        var now = clock.GetLocalNow();
        var count = Count(line.Message, now);
        if (count > PlainRepeats && !double.IsInteger(Math.Log10(count)))
        {
            return;
        }

        var repeats = count > PlainRepeats ? $" ({count} times)" : "";
        var trace = count == 1 && line.Exception is { } failure ? $"\n{failure}" : "";
        _file.Append(string.Create(
            CultureInfo.InvariantCulture, $"{now:yyyy-MM-dd HH:mm:ss.fff} {line.Level,-7} {line.Message}{repeats}{trace}"));
    }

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
