using System.Collections.Concurrent;
using System.Globalization;
using Newtonsoft.Json;
using Rivet.Platform.Storage;

namespace Rivet.Platform.Analytics;

/// <summary>
/// Where the local analytics, app events and attribution report: a JSON object a line, in the data folder, written a
/// moment after the event, off the game's thread. The game's end waits a little for the last lines.
/// </summary>
public sealed class AnalyticsFile : IDisposable
{
    public const string FileName = "analytics.jsonl";

    private const int MostBytes = 2 << 20;

    private static readonly TimeSpan LastLinesWait = TimeSpan.FromSeconds(2);

    // Each line is an event that readers parse, so what stood in the file's place is told in the game's log, where after
    // the start only errors are written: on the game's thread, at the next event, since the log belongs to the game.
    private readonly ConcurrentQueue<string> _notices = [];
    private readonly BoundedLineFile _file;
    private bool _hasComplained;

    public AnalyticsFile() =>
        _file = new(Path.Combine(Host.Current.Settings.DataFolder, FileName), MostBytes, _notices.Enqueue);

    internal static AnalyticsFile Current => Host.Current.Local<AnalyticsFile>();

    internal void Write(string service, string eventName, IEnumerable<(string Name, object? Value)> parameters)
    {
        using var line = new StringWriter(CultureInfo.InvariantCulture);
        using var json = new JsonTextWriter(line);
        json.WriteStartObject();
        WriteMember(json, "time", Host.Current.Settings.Calendar.GetUtcNow().UtcDateTime.ToString("O"));
        WriteMember(json, "service", service);
        WriteMember(json, "event", eventName);
        json.WritePropertyName("parameters");
        json.WriteStartObject();
        foreach (var (name, value) in parameters)
        {
            WriteMember(json, name, value);
        }

        json.WriteEndObject();
        json.WriteEndObject();

        // Later events are still tried, since a full disk may get room again.
        var isTaken = _file.Append(line.ToString());
        TellNews(isLost: !isTaken);
    }

    /// <summary>
    /// Returns once every event so far is written or lost, or false after <paramref name="most"/>, and tells what was found
    /// in the file's place meanwhile.
    /// </summary>
    public bool WaitUntilWritten(TimeSpan most)
    {
        var isWritten = _file.WaitUntilWritten(most);
        TellNews(isLost: false);
        return isWritten;
    }

    public void Dispose() => WaitUntilWritten(LastLinesWait);

    // The writer finds a failure after the event that it was writing has been handed over, and maybe after the last event
    // of all, so the failure is also told once the writer has caught up.
    private void TellNews(bool isLost)
    {
        if ((isLost || _file.HasFailed) && !_hasComplained)
        {
            _hasComplained = true;
            Log.Error($"{FileName} cannot be written: events are lost until it can.");
        }

        while (_notices.TryDequeue(out var notice))
        {
            Log.Error(notice);
        }
    }

    // A floating value always gets a decimal point or an exponent, so that a reader can tell it from an integer.
    private static void WriteMember(JsonTextWriter json, string name, object? value)
    {
        json.WritePropertyName(name);
        json.WriteValue(value is null or bool or int or long or float or double
            ? value
            : Convert.ToString(value, CultureInfo.InvariantCulture));
    }
}
