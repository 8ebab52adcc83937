namespace Rivet.Platform.Debugging;

/// <summary>The state of the console, which a view follows.</summary>
public sealed class LocalDebugConsole : IDebugConsole
{
    public const int MostLines = 100;

    private readonly Queue<LogLine> _lines = new(MostLines);
    private readonly List<OptionGroup> _groups = [];

    public static LocalDebugConsole Instance => Host.Current.Local<LocalDebugConsole>();

    /// <summary>Null while the console is closed.</summary>
    public ConsoleTab? Tab { get; set; }

    public IReadOnlyList<OptionGroup> Groups => _groups;

    /// <summary>The most recent lines, oldest first.</summary>
    public IReadOnlyCollection<LogLine> Lines => _lines;

    /// <summary>Counts the lines that were dropped too, so it changes with every new one.</summary>
    public int LinesHeard { get; private set; }

    public void Hear(LogLine line)
    {
        if (_lines.Count == MostLines)
        {
            _lines.Dequeue();
        }

        _lines.Enqueue(line);
        LinesHeard++;
    }

    public void AddOptions(IEnumerable<OptionGroup> groups) => _groups.AddRange(groups);

    public void OpenOptions() => Tab = ConsoleTab.Options;

    public void Close() => Tab = null;
}
