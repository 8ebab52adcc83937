using System.Diagnostics;
using System.Net.Sockets;
using Rivet.Desktop.Launching;

namespace Rivet.Tests.Desktop.Launching;

public sealed class FolderHoldTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("rivet-").FullName;

    private string LockPath => Path.Combine(_folder, FolderHold.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_second_copy_is_refused_in_one_line_and_writes_nothing()
    {
        using (var first = FolderHold.Take(_folder))
        {
            Assert.False(first.IsHeldElsewhere);
            var before = Snapshot();

            var (code, errors) = StartGame();

            Assert.NotEqual(0, code);
            Assert.Equal([$"Rivet is already running with {_folder}."], errors);
            Assert.Equal(before, Snapshot());
        }

        // Once the first has let go, the next start goes on to its window, which there is no display for here.
        Assert.DoesNotContain("already running", string.Concat(StartGame().Errors));
        Assert.True(File.Exists(Path.Combine(_folder, PlayerLog.FileName)));
    }

    // The lock is the system's own, which a process of any kind may take, and which it lets go of with a kill.
    [Fact]
    public void A_start_after_the_first_copy_was_killed_goes_on()
    {
        const string holdsTheLock =
            "use Fcntl ':flock'; open my $f, '>>', $ARGV[0] or die; flock $f, LOCK_EX or die; $| = 1; print \"held\\n\"; sleep 600";
        using var first = Process.Start(new ProcessStartInfo("perl", ["-e", holdsTheLock, LockPath]) { RedirectStandardOutput = true })!;
        Assert.Equal("held", first.StandardOutput.ReadLine());
        Assert.Equal(["Rivet is already running with " + _folder + "."], StartGame().Errors);

        first.Kill();
        first.WaitForExit();

        Assert.DoesNotContain("already running", string.Concat(StartGame().Errors));
        Assert.True(File.Exists(Path.Combine(_folder, PlayerLog.FileName)));
    }

    // A socket that some program left there is no copy of the game, and would otherwise keep the player out for good.
    [Fact]
    public void A_socket_in_the_lock_s_place_is_set_aside_and_the_folder_is_held()
    {
        // Open to the end, since closing it would remove its file.
        using var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        listener.Bind(new UnixDomainSocketEndPoint(LockPath));

        using var hold = FolderHold.Take(_folder);
        using var second = FolderHold.Take(_folder);

        Assert.Equal((false, true), (hold.IsHeldElsewhere, second.IsHeldElsewhere));
        Assert.StartsWith("rivet.lock was a socket, which was kept as rivet.lock.damaged", hold.Notice);
        Assert.True(Path.Exists(LockPath + ".damaged"));
    }

    private (int Code, string[] Errors) StartGame()
    {
        var start = new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [typeof(FolderHold).Assembly.Location, "--data-dir", _folder])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };

        // So that a start that is not refused stops at once, as one without a display does.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEnd();
        game.WaitForExit();
        return (game.ExitCode, errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    private string[] Snapshot() =>
    [
        .. Directory.GetFileSystemEntries(_folder).Order().Select(static path =>
            $"{Path.GetFileName(path)} {new FileInfo(path).Length} {File.GetLastWriteTimeUtc(path):O}"),
    ];
}
