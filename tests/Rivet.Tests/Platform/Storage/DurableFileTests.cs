/*
 * Checks that DurableFile.Write replaces whatever already lies under its temporary name, be it a
 * symbolic link or a named pipe, instead of opening it and writing through it.
 */
using System.Diagnostics;
using Rivet.Platform.Storage;

namespace Rivet.Tests.Platform.Storage;

public sealed class DurableFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    private string FilePath => Path.Combine(_folder, "Record");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("link")]
    [InlineData("pipe")]
    public void What_was_left_under_the_temporary_name_is_replaced_and_never_written_through(string kind)
    {
        var temporary = FilePath + ".tmp";
        var outside = Path.Combine(_folder, "outside");
        File.WriteAllText(outside, "kept");
        if (kind == "link")
        {
            File.CreateSymbolicLink(temporary, outside);
        }
        else
        {
            // Opening a pipe for writing blocks until somebody reads from it, so a write that
            // reused the name would hang.
            Process.Start("mkfifo", [temporary]).WaitForExit();
        }

        Exception? fault = null;
        // The write has a thread of its own so that a hang becomes a failed assertion after ten
        // seconds. An exception that escaped the thread would end the test process, hence the
        // catch.
        var writing = new Thread(() =>
        {
            try
            {
                DurableFile.Write(FilePath, "new"u8);
            }
            catch (IOException failure)
            {
                fault = failure;
            }
        })
        { IsBackground = true };
        writing.Start();
        var hasEnded = writing.Join(TimeSpan.FromSeconds(10));
        if (!hasEnded)
        {
            // Lets the write that waits for a reader go on, so that the test can end.
            using var reader = new FileStream(temporary, FileMode.Open, FileAccess.Read);
            writing.Join();
        }

        Assert.True(hasEnded);
        Assert.Null(fault);
        Assert.Equal("new", File.ReadAllText(FilePath));
        // Renaming a link into place would leave the record itself a link to the outside file.
        Assert.Null(new FileInfo(FilePath).LinkTarget);
        Assert.Equal("kept", File.ReadAllText(outside));
        Assert.False(Path.Exists(temporary));
    }
}
