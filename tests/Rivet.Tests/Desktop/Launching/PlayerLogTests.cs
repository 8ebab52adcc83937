using Rivet.Desktop.Launching;

namespace Rivet.Tests.Desktop.Launching;

public sealed class PlayerLogTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("rivet-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Failures_in_every_frame_are_counted_instead_of_repeated()
    {
        var calendar = new ManualCalendar();
        var log = new PlayerLog(_folder.FullName, calendar);
        for (var frame = 0; frame < 1500; frame++)
        {
            calendar.Advance(TimeSpan.FromSeconds(HeadlessHost.FrameTime));
            log.Write(new LogLine(LogLevel.Error, "Stuck", new InvalidOperationException()));
            log.Write(new LogLine(LogLevel.Warning, "Loose"));
        }

        calendar.Advance(TimeSpan.FromMinutes(1));
        log.Write(new LogLine(LogLevel.Warning, "Loose"));

        var lines = File.ReadAllLines(log.FilePath);
        Assert.InRange(lines.Length, 1, 20);
        Assert.Single(lines, line => line.Contains(nameof(InvalidOperationException)));
        Assert.Contains(lines, line => line.EndsWith("Stuck (1000 times)"));
        Assert.EndsWith("Loose", lines[^1]);
    }

    [Fact]
    public void Control_characters_from_a_damaged_file_are_escaped_and_only_a_trace_keeps_its_lines()
    {
        var log = new PlayerLog(_folder.FullName, new ManualCalendar());
        log.Write(new LogLine(LogLevel.Error, "Load failed: \0\u001a\u001b[2J\nError   forged\u2028"));
        log.Write(new LogLine(LogLevel.Error, "Stopped", new FormatException("\0\u001a", new FormatException("inner"))));

        var text = File.ReadAllText(log.FilePath);
        Assert.DoesNotContain(text, static character => char.IsControl(character) && character != '\n' || character == '\u2028');
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.EndsWith(@"Load failed: \u0000\u001a\u001b[2J\u000aError   forged\u2028", lines[0]);
        Assert.EndsWith("Stopped", lines[1]);
        Assert.StartsWith(@"System.FormatException: \u0000\u001a", lines[2]);
        Assert.StartsWith(" ---> System.FormatException: inner", lines[3]);
    }
}
