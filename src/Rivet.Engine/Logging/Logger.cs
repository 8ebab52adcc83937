namespace Rivet.Engine;

/// <summary>A host's log: passes the lines at or above a level on to whoever listens.</summary>
public sealed class Logger(Action<LogLine> sink)
{
    public event Action<LogLine> Written = sink;

    public LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    public void Write(LogLine line)
    {
        if (line.Level >= MinimumLevel)
        {
            Written(line);
        }
    }
}
