namespace Rivet.Engine;

/// <summary>
/// A calendar that moves only when told to, forwards or back, with the device's steady clock beside it, which only real
/// time moves. Without a time zone it keeps one without daylight saving; with one, it moves in real time and its local
/// readings jump as that zone's clocks change.
/// </summary>
public sealed class ManualCalendar(TimeZoneInfo? zone = null) : TimeProvider
{
    // Starts on a Monday at noon, far from the turn of a day.
    private DateTime _utc = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);
    private long _steadyTicks;

    /// <summary>The local reading. Setting it to a reading that the zone skips is refused.</summary>
    public DateTime Now
    {
        get => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(_utc, Zone), DateTimeKind.Unspecified);
        set => _utc = TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(value, DateTimeKind.Unspecified), Zone);
    }

    /// <summary>The zone whose clocks the local readings follow; a flight changes it and leaves real time as it was.</summary>
    public TimeZoneInfo Zone { get; set; } = zone ?? TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>
    /// Moves the calendar alone, as a sleep does or a player who winds the clock: the steady clock does not see it. The
    /// move is in real time, which in a zone with daylight saving is not always the change of the local reading.
    /// </summary>
    public void Advance(TimeSpan by) => _utc += by;

    /// <summary>Lets real time pass, as it does during frames: the calendar and the steady clock move on together.</summary>
    public void Elapse(TimeSpan by)
    {
        _utc += by;
        _steadyTicks += by.Ticks;
    }

    public override DateTimeOffset GetUtcNow() => new(_utc);

    public override long GetTimestamp() => _steadyTicks;
}
