namespace Rivet.Desktop.Windowing;

/// <summary>Measures frames, and says how long to sleep after each to keep to a frame rate. Times are seconds.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    // A limit equal to the display's rate would drift against it and drop frames, so there the limit runs a little fast.
    private const double Slack = 1.03;

    private readonly long _origin = clock.GetTimestamp();
    private double? _frameStart;
    private double _due;

    private double Now => clock.GetElapsedTime(_origin).TotalSeconds;

    /// <summary>The time since the previous frame began; none for the first, however long the start took.</summary>
    public double BeginFrame()
    {
        var now = Now;
        var elapsed = now - (_frameStart ?? now);
        _frameStart = now;
        return elapsed;
    }

    /// <summary>The time until the next frame is due. Oversleeping is made up for; a slow frame is not.</summary>
    public double EndFrame(int targetRate, float refreshRate)
    {
        var rate = Math.Abs(refreshRate - targetRate) < 1 ? targetRate * Slack : targetRate;
        var now = Now;
        _due = rate > 0 ? Math.Max(_due + 1 / rate, now) : now;
        return _due - now;
    }
}
