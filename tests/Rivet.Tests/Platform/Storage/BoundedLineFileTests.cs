/*
 * Checks that a log-like file keeps to its byte limit by dropping its oldest lines, and that a
 * damaged end or an unwritable path does no further harm. Append may return before the bytes are
 * on disk, so Written waits for them before a test reads the file.
 */
using Rivet.Platform.Storage;

namespace Rivet.Tests.Platform.Storage;

public sealed class BoundedLineFileTests : IDisposable
{
    private readonly string _path = Path.GetTempFileName();

    public void Dispose() => File.Delete(_path);

    [Fact]
    public void It_stays_within_its_limit_and_keeps_the_newest_lines_whole()
    {
        var lines = Enumerable.Range(0, 200).Select(number => $"Écrou {number}").ToArray();
        foreach (var line in lines)
        {
            // A new instance for each line means that the limit has to hold from what the disk
            // already contains.
            Assert.True(Written(new BoundedLineFile(_path, 300), line));
            Assert.InRange(new FileInfo(_path).Length, 1, 300);
        }

        var kept = File.ReadAllLines(_path);
        // "Écrou 199" takes 11 bytes with its line end, as É is two in UTF-8, so at most 27 such
        // lines fit in 300.
        Assert.InRange(kept.Length, 12, 30);
        Assert.Equal(lines[^kept.Length..], kept);
    }

    [Fact]
    public void A_line_cut_short_does_not_spoil_the_next()
    {
        File.WriteAllText(_path, "whole\ncut sh");

        Written(new BoundedLineFile(_path, 300), "next");

        Assert.Equal(["whole", "cut sh", "next"], File.ReadAllLines(_path));
    }

    [Fact]
    public void A_line_that_cannot_be_written_is_only_lost()
    {
        var belowAFile = new BoundedLineFile(Path.Combine(_path, "below-a-file"), 300);
        // The loss may show at once as a refusal or later in HasFailed; either will do.
        Assert.False(Written(belowAFile, "line") && !belowAFile.HasFailed);
        Assert.False(new BoundedLineFile(_path, 300).Append(new string('x', 400)));
    }

    private static bool Written(BoundedLineFile file, string line)
    {
        var isTaken = file.Append(line);
        Assert.True(file.WaitUntilWritten(TimeSpan.FromSeconds(30)));
        return isTaken;
    }
}
