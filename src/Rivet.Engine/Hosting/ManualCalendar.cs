namespace Rivet.Engine;

/// <summary>A calendar that moves only when told to, forwards or back, in a time zone without daylight saving.</summary>
public sealed class ManualCalendar : TimeProvider
{
    /// <summary>Starts on a Monday at noon, far from the turn of a day.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 2, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Advance(TimeSpan by) => Now += by;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
