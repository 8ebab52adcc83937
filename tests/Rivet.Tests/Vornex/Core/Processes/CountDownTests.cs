/*
 * Steps countdown processes through a ProcessService by hand and compares what listeners heard.
 * The constructor hooks the listeners up and launches a countdown from 3 to 0; its first update
 * announces the start number, later ones count down, and a separate update after 0 ends it. Tests
 * then cancel, relaunch, chain or pause it. Pauses are measured on the host's manual calendar, not
 * by the updates.
 */
using Vornex.Core.Runtime.Processes;

namespace Rivet.Tests.Vornex.Core.Runtime.Processes;

public sealed class CountDownTests : IDisposable
{
    private readonly HeadlessHost _game = new();
    private readonly ProcessService _service = new();
    private readonly CountDownProcess _countdown = new(3, 0);
    private string _heard = "";

    public CountDownTests()
    {
        // Numbers and the final "!" go into one string, so a lost, repeated or misplaced callback
        // changes the text.
        _countdown.TimeUpdateCallback += number => _heard += number;
        _countdown.TerminateCallback += () => _heard += "!";
        _service.LaunchProcess(_countdown);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0.5f, "3..2..1..0.!..")]
    [InlineData(0.6f, "3..2..1..0.!..")]
    [InlineData(5f, "3.2.1.0.!.....")]
    public void A_countdown_takes_at_most_one_step_a_frame_and_ends_once(float dt, string expected)
    {
        for (var frame = 0; frame < 9; frame++)
        {
            _service.OnUpdate(dt);
            _heard += ".";
        }

        Assert.Equal(expected, _heard);
    }

    [Theory]
    [InlineData(0, "210!")]
    [InlineData(2, "32210!")]
    [InlineData(4, "3210210!")]
    public void A_countdown_that_is_cancelled_and_launched_again_runs_once_from_its_new_start(int framesBefore, string expected)
    {
        Run(framesBefore);
        Restart();
        // The second restart hits a launch that has not begun yet, and must not make the countdown
        // run twice.
        Restart();
        Run(9);

        Assert.Equal(expected, _heard);
    }

    [Theory]
    [InlineData(3, "3210!")]
    [InlineData(1, "321210!")]
    [InlineData(0, "3210210!")]
    public void A_countdown_may_be_restarted_by_its_own_listener(int atNumber, string expected)
    {
        // Added after the recording listener, so the number is written down before the restart:
        // with 1, "321" is followed by "210!".
        _countdown.TimeUpdateCallback += RestartOnce;
        Run(12);

        Assert.Equal(expected, _heard);

        void RestartOnce(int number)
        {
            if (number == atNumber)
            {
                // Unsubscribing comes first because the new run from 2 passes 1 and 0 again and
                // would otherwise restart without end.
                _countdown.TimeUpdateCallback -= RestartOnce;
                Restart();
            }
        }
    }

    [Fact]
    public void A_countdown_cancelled_before_it_began_never_begins()
    {
        _countdown.Cancel();
        Run(9);

        Assert.Equal("", _heard);
    }

    [Fact]
    public void A_running_countdown_is_refused_and_a_follower_begins_when_it_is_retired()
    {
        var follower = new CountDownProcess(7, 0);
        _countdown.Attach(follower);
        Run(1);
        _game.ExpectError("Process already exists");
        _service.LaunchProcess(_countdown);
        Run(4);

        Assert.Equal("3210!", _heard);
        // The fifth update ends the leader and also begins the follower, which therefore stands at
        // its start number 7.
        Assert.Equal((ProcessState.STARTED, 7), (follower.State, follower.Current));
    }

    [Fact]
    public void A_follower_that_ends_in_the_frame_of_its_leader_is_retired_before_it_begins_again()
    {
        var follower = new CountDownProcess(3, 0);
        var heard = "";
        follower.TimeUpdateCallback += number => heard += number;
        follower.TerminateCallback += () => heard += "!";
        _service.LaunchProcess(follower);
        _countdown.Attach(follower);
        Run(6);

        // Both end in the fifth frame. The follower's finished run must leave the list before the
        // leader launches it again; it then announces 3 in that same frame and 2 in the sixth.
        Assert.Equal(("3210!", "3210!32"), (_heard, heard));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(60, 0)]
    [InlineData(-60, 3)]
    public void A_pause_costs_the_seconds_that_the_calendar_moved_on(int seconds, int left)
    {
        Run(1);
        _service.PauseProcesses(true);
        _game.Calendar.Advance(TimeSpan.FromSeconds(seconds));
        _service.PauseProcesses(false);

        Assert.Equal(left, _countdown.Current);
        // A pause longer than the time left ends the countdown on resuming, without waiting for
        // another update.
        Assert.Equal(left == 0, _countdown.State == ProcessState.TERMINATED);
    }

    [Fact]
    public void A_pause_across_a_change_of_the_clocks_costs_only_the_real_seconds()
    {
        var calendar = new ManualCalendar(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"))
        {
            Now = new DateTime(2027, 3, 28, 1, 59, 59),
        };
        // The newer host becomes the current one, so the service measures the pause on this
        // calendar.
        using var berlin = new HeadlessHost(new HostSettings { DataFolder = _game.Host.Settings.DataFolder, Calendar = calendar });
        Run(1);
        _service.PauseProcesses(true);
        calendar.Advance(TimeSpan.FromSeconds(2));
        _service.PauseProcesses(false);

        Assert.Equal((3, 1), (calendar.Now.Hour, _countdown.Current));
    }

    // Both are launched anew while paused, before the next step has taken the last run off the list.
    [Fact]
    public void A_countdown_that_stands_still_while_paused_and_is_launched_anew_counts_once_the_pause_ends()
    {
        var countdown = new CountDownProcessPause(3, 0);
        _service.LaunchProcess(countdown);
        Run(2);
        _service.PauseProcesses(true);
        countdown.Cancel();
        countdown.SetInfo(5, 0);
        _service.LaunchProcess(countdown);
        _service.PauseProcesses(false);
        Run(3);

        // Three updates announce 5, 4 and 3; the second launch survives although the cancelled run
        // was still listed.
        Assert.Equal(3, countdown.Current);
    }

    [Fact]
    public void A_countdown_launched_anew_during_a_pause_announces_no_end_for_the_run_that_it_left()
    {
        Run(2);
        _service.PauseProcesses(true);
        Restart();
        _game.Calendar.Advance(TimeSpan.FromSeconds(60));
        _service.PauseProcesses(false);
        Run(4);

        // "32" is from the first run and "210!" from the second. The 60 seconds are charged to
        // neither, so there is just one "!".
        Assert.Equal("32210!", _heard);
    }

    private void Restart()
    {
        // Cancelling has to come first, because the service refuses a process that is still
        // running.
        _countdown.Cancel();
        _countdown.SetInfo(2, 0);
        _service.LaunchProcess(_countdown);
    }

    private void Run(int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            // One second per update makes a frame equal to one number.
            _service.OnUpdate(1);
        }
    }
}
