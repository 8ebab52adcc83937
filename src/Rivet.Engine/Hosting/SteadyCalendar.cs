namespace Rivet.Engine;

/// <summary>
/// The device's date and time as a game reads them: they never run back while it runs. A device clock set back leaves
/// them running on from the last reading by the device's steady clock, so that nothing that waits on the calendar ends
/// early when the clock is put right again; a clock set forward, as after a sleep, is followed at once.
/// </summary>
public sealed class SteadyCalendar(TimeProvider device)
{
    // The last reading of the device's calendar that was handed out, and the steady clock when it was taken.
    private DateTime _takenUtc = DateTime.MinValue;
    private long _takenAt;
    private long _steady = long.MinValue;

    /// <summary>In real time, which runs on evenly when the local clocks change.</summary>
    public DateTime UtcNow
    {
        get
        {
            var onDevice = device.GetUtcNow().UtcDateTime;

            // A steady clock never runs back, but one that a tool winds with the calendar does: it then counts no time
            // until it is back where it was.
            _steady = Math.Max(_steady, device.GetTimestamp());
            var ranOn = Later(_takenUtc, device.GetElapsedTime(_takenAt, _steady));
            if (onDevice < ranOn)
            {
                return ranOn;
            }

            (_takenUtc, _takenAt) = (onDevice, _steady);
            return onDevice;
        }
    }

    /// <summary><see cref="UtcNow"/> as the device's zone reads it.</summary>
    public DateTime LocalNow => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone), DateTimeKind.Unspecified);

    public TimeZoneInfo Zone => device.LocalTimeZone;

    private static DateTime Later(DateTime utc, TimeSpan by) =>
        new(Math.Min(utc.Ticks + by.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
}
