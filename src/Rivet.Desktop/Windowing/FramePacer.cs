namespace Rivet.Desktop.Windowing;

/// <summary>Measures frames, and says how long to sleep after each to keep to a frame rate. Times are seconds.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    // A limit equal to the display's rate would drift against it and drop frames, so there the limit runs a little fast.
    private const double Slack = 1.03;

    // A frame longer than this was a stall, or the jump of a clock that was put right, which pays off what it owes.
    private const double LongestFrame = 0.25;

    private readonly long _origin = clock.GetTimestamp();
    private double? _frameStart;
    private double _due;
    private double _owed;

    private double Now => clock.GetElapsedTime(_origin).TotalSeconds;

    /// <summary>The time since the previous frame began; none for the first, however long the start took.</summary>
    public double BeginFrame()
    {
        var now = Now;
        var elapsed = now - (_frameStart ?? now);
        _frameStart = now;

        // A steady clock runs back only when a tool winds it back with the calendar, and it jumps forward by as much when
        // the calendar is put right. No frame takes less than no time, and the jump forward pays off the jump back.
        if (elapsed < 0)
        {
            _owed -= elapsed;
            return 0;
        }

        var paid = elapsed > LongestFrame ? Math.Min(_owed, elapsed) : 0;
        _owed -= paid;
        return elapsed - paid;
    }

    /// <summary>The time until the next frame is due. Oversleeping is made up for; a slow frame is not.</summary>
    public double EndFrame(int targetRate, float refreshRate)
    {
        var rate = Math.Abs(refreshRate - targetRate) < 1 ? targetRate * Slack : targetRate;
        var now = Now;

        // Never longer than a frame, however the clock was wound since the last.
        _due = rate > 0 ? Math.Clamp(_due + 1 / rate, now, now + 1 / rate) : now;
        return _due - now;
    }
}
