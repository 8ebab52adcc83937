using Rivet.Desktop.Windowing;

namespace Rivet.Tests.Desktop.Windowing;

public sealed class FramePacerTests
{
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

    private sealed class SteppedClock : TimeProvider
    {
        public double Seconds { get; set; }

        public override long GetTimestamp() => (long)(Seconds * TimestampFrequency);
    }
}
