namespace Rivet.Engine;

/// <summary>
/// The device's date and time as a game reads them: they never run back while it runs. A device clock set back leaves
/// them running on from the last reading, by the real time that the frames measure, so that nothing that waits on the
/// clock ends early when the clock is put right again; a clock set forward, as after a sleep, is followed at once.
/// </summary>
public sealed class SteadyCalendar(TimeProvider device, FrameClock clock)
{
    // The last reading of the device's clock that was handed out, and the real time of the frame that took it.
    private DateTime _takenUtc = DateTime.MinValue;
    private double _takenAt;

    /// <summary>In real time, which runs on evenly when the local clocks change.</summary>
    public DateTime UtcNow
    {
        get
        {
            var onDevice = device.GetUtcNow().UtcDateTime;
            var ranOn = Later(_takenUtc, clock.RealTime - _takenAt);
            if (onDevice < ranOn)
            {
                return ranOn;
            }

            (_takenUtc, _takenAt) = (onDevice, clock.RealTime);
            return onDevice;
        }
    }

    /// <summary><see cref="UtcNow"/> as the device's zone reads it.</summary>
    public DateTime LocalNow => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone), DateTimeKind.Unspecified);

    public TimeZoneInfo Zone => device.LocalTimeZone;

    private static DateTime Later(DateTime utc, double seconds) => new(
        Math.Min(utc.Ticks + (long)(seconds * TimeSpan.TicksPerSecond), DateTime.MaxValue.Ticks), DateTimeKind.Utc);
}
