/*
 * Drives FramePacer with a clock that moves only when a test sets it. Each round adds the frame's
 * work, asks EndFrame how long to sleep, adds that sleep, and lets BeginFrame report the time that
 * has passed.
 */
using Rivet.Desktop.Windowing;

namespace Rivet.Tests.Desktop.Windowing;

public sealed class FramePacerTests
{
    /// <summary>
    /// With a target of 60, 5 ms of work and 1 ms of oversleep leave about 10.7 ms to sleep. In the
    /// third case 24 + 1 ms is already longer than a frame, which gives 40 a second, and without
    /// any limit 4 + 1 ms gives 200.
    /// </summary>
    [Theory]
    [InlineData(60, 144, 0.005, 60)]
    [InlineData(30, 60, 0.005, 30)]
    [InlineData(60, 0, 0.024, 40)]
    [InlineData(0, 0, 0.004, 200)]
    public void Frames_keep_to_the_target_despite_oversleeping(int target, float refresh, double work, double expectedRate)
    {
        const double oversleep = 0.001;
        var clock = new SteppedClock();
        var pacer = new FramePacer(clock);
        // The pacer was made at second 0. If the first frame counted these 5 seconds, the 60 would
        // come out as about 46.
        clock.Seconds = 5;
        var played = pacer.BeginFrame();
        for (var frame = 0; frame < 1000; frame++)
        {
            clock.Seconds += work;
            clock.Seconds += pacer.EndFrame(target, refresh) + oversleep;
            played += pacer.BeginFrame();
        }

        Assert.Equal(expectedRate, 1000 / played, tolerance: 0.2);
    }

    [Fact]
    public void A_clock_wound_back_a_day_and_put_right_neither_stops_the_frames_nor_counts_the_day()
    {
        const double day = 24 * 3600;
        var clock = new SteppedClock { Seconds = 5 };
        var pacer = new FramePacer(clock);
        var (played, longest) = (pacer.BeginFrame(), 0.0);
        for (var frame = 0; frame < 600; frame++)
        {
            clock.Seconds += 0.005 + frame switch { 200 => -day, 400 => day, _ => 0 };
            var sleep = pacer.EndFrame(60, 0);
            clock.Seconds += sleep;
            var elapsed = pacer.BeginFrame();
            (played, longest) = (played + elapsed, Math.Max(longest, Math.Max(sleep, elapsed)));
        }

        // 600 frames at 60 a second last 10 seconds, and the tolerance is worth three frames.
        Assert.Equal(10, played, tolerance: 0.05);
        Assert.InRange(longest, 0, 0.05);
    }

    private sealed class SteppedClock : TimeProvider
    {
        public double Seconds { get; set; }

        public override long GetTimestamp() => (long)(Seconds * TimestampFrequency);
    }
}
