/*
 * Checks PlayerLog against a real folder: that it writes only to a plain file of its own there,
 * that repeated failures are counted, and that control characters are escaped. A test makes the
 * log over a fresh temporary folder, hands it LogLine values, and reads the file back only after
 * WaitUntilWritten has returned true, since the lines need not be on disk before that. The
 * calendar is handed in, so that a test can move time on by a minute without waiting.
 */
using System.Diagnostics;
using System.Net.Sockets;
using Rivet.Desktop.Launching;

namespace Rivet.Tests.Desktop.Launching;

public sealed class PlayerLogTests : IDisposable
{
    /// <summary>
    /// Bounds each wait, whose result is asserted, so that a log that never gets its lines down
    /// fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan MostWait = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("rivet-");

    /// <summary>
    /// Kept apart from the log's folder, so that a link in there leads to a file the log has no
    /// business with.
    /// </summary>
    private readonly DirectoryInfo _outside = Directory.CreateTempSubdirectory("rivet-outside-");

    public void Dispose()
    {
        _folder.Delete(recursive: true);
        _outside.Delete(recursive: true);
    }

    // The file outside is longer than the log may grow, so that following the link would cut it.
    [Theory]
    [InlineData("link", "a link to ELSEWHERE")]
    [InlineData("link to /dev/null", "a link to /dev/null")]
    [InlineData("pipe", "a pipe")]
    [InlineData("folder", "a folder")]
    [InlineData("link put in its place while the game runs", "a link to ELSEWHERE")]
    [InlineData("hard link", "a file that has another name as well")]
    [InlineData("socket", "a socket")]
    public void Only_a_plain_log_in_the_folder_is_written_or_cut_and_what_stood_there_is_kept(string kind, string told)
    {
        var path = Path.Combine(_folder.FullName, PlayerLog.FileName);
        var elsewhere = Path.Combine(_outside.FullName, "elsewhere.log");
        // Each line is 19 characters long (10 for the word and space, 8 for the padded number, 1
        // for the break), so 60,000 lines give 1,140,000, and the cut to 1,100,022 ends in the
        // middle of a line.
        var outsideText = string.Concat(Enumerable.Range(0, 60_000).Select(static line => $"elsewhere {line,8}\n"))[..1_100_022];
        File.WriteAllText(elsewhere, outsideText);
        var target = kind.EndsWith("/dev/null") ? "/dev/null" : elsewhere;
        var log = new PlayerLog(_folder.FullName, new ManualCalendar());
        using var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        switch (kind)
        {
            // Opening a pipe only for writing blocks until somebody reads from it, so a log that
            // plainly opened this path could hang.
            case "pipe":
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "kept");
                break;
            case "hard link":
                Process.Start("ln", [elsewhere, path]).WaitForExit();
                break;
            case "socket":
                // Open to the end, since closing it would remove its file.
                listener.Bind(new UnixDomainSocketEndPoint(path));
                break;
            // The wait makes sure that the log has already written to a plain file at this path
            // before the link replaces it. "Before" goes with the deleted file.
            case "link put in its place while the game runs":
                log.Write(new LogLine(LogLevel.Info, "Before"));
                Assert.True(log.WaitUntilWritten(MostWait));
                File.Delete(path);
                File.CreateSymbolicLink(path, target);
                break;
            default:
                File.CreateSymbolicLink(path, target);
                break;
        }

        for (var line = 0; line < 3; line++)
        {
            log.Write(new LogLine(LogLevel.Info, $"Line {line}"));
        }

        // The notice is handed over once the lines that found the stranger are down, and so is written after them.
        Assert.True(log.WaitUntilWritten(MostWait));
        Assert.True(log.WaitUntilWritten(MostWait));
        Assert.Equal(outsideText, File.ReadAllText(elsewhere));
        // What stood in the way must turn up under this name as the same kind of thing, so each
        // case below looks for what marks its kind: the pipe's type, the folder's content, the
        // link's target.
        var kept = path + ".damaged";
        switch (kind)
        {
            case "pipe":
                using (var test = Process.Start("test", ["-p", kept]))
                {
                    test.WaitForExit();
                    Assert.Equal(0, test.ExitCode);
                }

                break;
            case "folder":
                Assert.Equal("kept", File.ReadAllText(Path.Combine(kept, "inside")));
                break;
            // Both names share one content, so a write or a cut through either of them would show
            // here.
            case "hard link":
                Assert.Equal(outsideText, File.ReadAllText(kept));
                break;
            case "socket":
                Assert.True(Path.Exists(kept));
                break;
            default:
                Assert.Equal(target, new FileInfo(kept).LinkTarget);
                break;
        }

        // File.Exists alone would follow a link and accept it, hence the second check.
        Assert.True(File.Exists(path) && new FileInfo(path).LinkTarget is null);
        var lines = File.ReadAllLines(path);
        Assert.Equal(
            ["Line 0", "Line 1", "Line 2"], lines.Where(static line => line.Contains(" Line ")).Select(static line => line[^6..]));
        // Assert.Single also proves that three lines led to one notice, not three.
        Assert.Contains(
            $"player.log was {told.Replace("ELSEWHERE", elsewhere)}, which was kept as player.log.damaged",
            Assert.Single(lines, static line => line.Contains(".damaged")));
    }

    [Fact]
    public void Failures_in_every_frame_are_counted_instead_of_repeated()
    {
        var calendar = new ManualCalendar();
        var log = new PlayerLog(_folder.FullName, calendar);
        // Runs past 1000 so that the line with that count is reached. The exception is a new
        // object in each frame, so repeats cannot be recognised by its identity.
        for (var frame = 0; frame < 1500; frame++)
        {
            calendar.Advance(TimeSpan.FromSeconds(HeadlessHost.FrameTime));
            log.Write(new LogLine(LogLevel.Error, "Stuck", new InvalidOperationException()));
            log.Write(new LogLine(LogLevel.Warning, "Loose"));
        }

        // After a quiet minute the same warning is written plainly again, with no count behind it,
        // which the last assertion checks.
        calendar.Advance(TimeSpan.FromMinutes(1));
        log.Write(new LogLine(LogLevel.Warning, "Loose"));

        Assert.True(log.WaitUntilWritten(MostWait));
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
        // The line break in the message would otherwise let the text after it pass for an entry of
        // its own.
        log.Write(new LogLine(LogLevel.Error, "Load failed: \0\u001a\u001b[2J\nError   forged\u2028"));
        log.Write(new LogLine(LogLevel.Error, "Stopped", new FormatException("\0\u001a", new FormatException("inner"))));

        Assert.True(log.WaitUntilWritten(MostWait));
        var text = File.ReadAllText(log.FilePath);
        // U+2028 separates lines but is no control character to char.IsControl, so it is checked
        // by itself.
        Assert.DoesNotContain(text, static character => char.IsControl(character) && character != '\n' || character == '\u2028');
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.EndsWith(@"Load failed: \u0000\u001a\u001b[2J\u000aError   forged\u2028", lines[0]);
        Assert.EndsWith("Stopped", lines[1]);
        // The trace starts on its own line after the message, and the inner exception keeps the
        // line break before its arrow, while control characters in the exception's message are
        // still escaped.
        Assert.StartsWith(@"System.FormatException: \u0000\u001a", lines[2]);
        Assert.StartsWith(" ---> System.FormatException: inner", lines[3]);
    }
}
