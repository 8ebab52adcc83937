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
}
