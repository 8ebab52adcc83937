namespace Rivet.Engine;

/// <summary>Writes to the log of the current host.</summary>
public static class Log
{
    /// <summary>Lets code that runs often skip composing a line that nobody will see.</summary>
    public static bool IsVerbose => Host.Current.Log.MinimumLevel == LogLevel.Info;

    public static void Info(string message) => Host.Current.Log.Write(new LogLine(LogLevel.Info, message));

    public static void Warning(string message) => Host.Current.Log.Write(new LogLine(LogLevel.Warning, message));

    public static void Error(string message) => Host.Current.Log.Write(new LogLine(LogLevel.Error, message));

    /// <summary>Reports a callback that failed. The frame goes on without it.</summary>
    public static void Failure(Exception exception) =>
        Host.Current.Log.Write(new LogLine(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", exception));
}
