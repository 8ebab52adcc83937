using System.Text.Json;
using Rivet.Platform.Analytics;

namespace Rivet.Tests.Support;

/// <summary>Reads what the current game has written to its analytics file.</summary>
public static class Reported
{
    public static string FilePath => Path.Combine(Host.Current.Settings.DataFolder, AnalyticsFile.FileName);

    /// <summary>The lines since the last call, each as <c>service event {parameters}</c> with single quotes.</summary>
    public static string[] Take()
    {
        Disk.CatchUpAnalytics();
        var lines = File.Exists(FilePath) ? File.ReadAllLines(FilePath) : [];
        File.Delete(FilePath);
        return [.. lines.Select(Describe)];
    }

    private static string Describe(string line)
    {
        var entry = JsonElement.Parse(line);
        Assert.True(entry.GetProperty("time").TryGetDateTime(out _));
        var parameters = entry.GetProperty("parameters").GetRawText().Replace('"', '\'');
        return $"{entry.GetProperty("service")} {entry.GetProperty("event")} {parameters}";
    }
}
