using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.Versioning;
using Rivet.Desktop.Launching;

namespace Rivet.Tests.Desktop.Launching;

// The lock and the modes of its files are the system's own.
[SupportedOSPlatform("linux")]
public sealed class FolderHoldTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("rivet-").FullName;

    private string LockPath => Path.Combine(_folder, FolderHold.FileName);

    public void Dispose()
    {
        File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.Delete(_folder, recursive: true);
    }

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

    // Left there by someone else, as root or as another user, it could not be opened by any copy of the game, and
    // nobody would ever hold the folder.
    [Fact]
    public void A_lock_that_the_player_cannot_open_is_set_aside_and_a_new_one_keeps_a_second_copy_out()
    {
        OpenTheFolderToThePlayer(writable: true);
        RefuseToThePlayer(UnixFileMode.None);

        var errors = StartGame(asPlayer: true).Errors;

        Assert.Equal([NoDisplay], errors);
        Assert.Contains(
            "rivet.lock was a file that could not be opened, which was kept as rivet.lock.damaged without being read or "
            + "written; a new rivet.lock was begun.",
            File.ReadAllText(Path.Combine(_folder, PlayerLog.FileName)));
        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(LockPath + ".damaged"));
        using var first = FolderHold.Take(_folder);
        Assert.Equal([$"Rivet is already running with {_folder}."], StartGame(asPlayer: true).Errors);
        Assert.False(Path.Exists(LockPath + ".2.damaged"));
    }

    // Refused for writing, a lock is still locked for reading, and then only another holder keeps the player from it.
    [Fact]
    public void A_read_only_lock_held_by_another_copy_stops_the_second_and_stays()
    {
        OpenTheFolderToThePlayer(writable: true);
        RefuseToThePlayer(UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        using var first = FolderHold.Take(_folder);
        var before = Snapshot();

        var (code, errors) = StartGame(asPlayer: true);

        Assert.NotEqual(0, code);
        Assert.Equal([$"Rivet is already running with {_folder}."], errors);
        Assert.Equal(before, Snapshot());
    }

    // No copy saves to such a folder, so the one line on it says all.
    [Fact]
    public void A_lock_that_cannot_be_opened_nor_set_aside_in_a_folder_that_cannot_be_written_costs_that_folder_s_one_line()
    {
        RefuseToThePlayer(UnixFileMode.None);
        OpenTheFolderToThePlayer(writable: false);
        var before = Snapshot();

        var errors = StartGame(asPlayer: true).Errors;

        Assert.Equal([$"Rivet cannot write to {_folder}, so progress will not be saved.", NoDisplay], errors);
        Assert.Equal(before, Snapshot());
    }

    private const string NoDisplay = "Rivet needs a display to open its window on, and found none.";

    // Root opens any file, so where the tests run as root, the player is someone else, as one who plays would be.
    private static bool PlaysAsSomeoneElse => Environment.IsPrivilegedProcess;

    private void OpenTheFolderToThePlayer(bool writable)
    {
        var all = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute
            | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        File.SetUnixFileMode(
            _folder, writable ? all | UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite : all);
    }

    private void RefuseToThePlayer(UnixFileMode mode)
    {
        File.WriteAllBytes(LockPath, []);
        File.SetUnixFileMode(LockPath, mode);
    }

    private (int Code, string[] Errors) StartGame(bool asPlayer = false)
    {
        string[] command =
            [Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", typeof(FolderHold).Assembly.Location];
        if (asPlayer && PlaysAsSomeoneElse)
        {
            command = ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups", "--", .. command];
        }

        var start = new ProcessStartInfo(command[0], [.. command[1..], "--data-dir", _folder])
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
