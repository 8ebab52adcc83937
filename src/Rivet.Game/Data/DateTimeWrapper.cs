using Rivet.Platform.Clock;
using Vornex.Core.Runtime.Utils;

namespace Rivet.Game.Data;

/// <summary>
/// The clock of sessions, daily resets and cooldowns. Moments are kept as local readings, so that days turn at the
/// local midnight, but waits are measured in real time: a local reading jumps an hour when the clocks change. The clock
/// never runs back while the game runs, so only a reading from an earlier run can be ahead of it.
/// </summary>
public static class DateTimeWrapper
{
    public static DateTime Now
    {
        get
        {
            var clock = TamperResistantClock.Current;
            var (now, utc) = (clock.Now, clock.UtcNow);
            if (clock.TimeZone.IsAmbiguousTime(DateTime.SpecifyKind(now, DateTimeKind.Unspecified)))
            {
                Remember(now, utc);
            }

            return now;
        }
    }

    /// <summary>The real time from an earlier reading of <see cref="Now"/> until now; negative for a reading ahead.</summary>
    public static TimeSpan Since(DateTime reading)
    {
        var clock = TamperResistantClock.Current;
        return clock.UtcNow - ToUtc(reading, clock.TimeZone);
    }

    /// <summary>
    /// <see cref="Since"/>, never negative, for a reading that only makes the player wait. One ahead of now, left by a
    /// clock that was since set back, is moved to now: waiting for the clock to catch up with it would make a wait longer
    /// than its cycle.
    /// </summary>
    public static TimeSpan Waited(ref DateTime reading)
    {
        var since = Since(reading);
        if (since >= TimeSpan.Zero)
        {
            return since;
        }

        reading = Now;
        return TimeSpan.Zero;
    }

    /// <summary><see cref="Waited(ref DateTime)"/> for a reading kept in whole seconds since the epoch of <see cref="TimeUtils"/>.</summary>
    public static TimeSpan Waited(ref int secondsSinceEpoch)
    {
        var reading = TimeUtils.ConvertToDateTime(secondsSinceEpoch);
        var waited = Waited(ref reading);
        secondsSinceEpoch = int.CreateSaturating(TimeUtils.ConvertToTimeInSecond(reading));
        return waited;
    }

    /// <summary>
    /// <see cref="Since"/>, never negative, for the start of something that the player holds until it runs out. One ahead
    /// of now stays where it is and counts no time until the clock catches up with it, so that putting right a clock
    /// that was ahead never ends early what the player holds.
    /// </summary>
    public static TimeSpan Held(DateTime start) => TimeSpan.FromTicks(Math.Max(Since(start).Ticks, 0));

    /// <summary>The offset from real time of a reading in the device's zone, as <see cref="Since"/> takes it.</summary>
    internal static TimeSpan OffsetOf(DateTime reading) => OffsetOf(reading, TamperResistantClock.Current.TimeZone);

    /// <summary>A moment as the device's zone reads it, and in the hour that the clocks repeat, known for which pass.</summary>
    internal static DateTime ToReading(DateTimeOffset moment)
    {
        var utc = moment.UtcDateTime;
        var zone = TamperResistantClock.Current.TimeZone;
        var reading = DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, zone), DateTimeKind.Unspecified);
        if (zone.IsAmbiguousTime(reading))
        {
            Remember(reading, utc);
        }

        return reading;
    }

    // The first reading of a second wins: a reading of the first pass is taken for one anyway.
    private static void Remember(DateTime reading, DateTime utc) =>
        Host.Current.Local<RepeatedHour>().Seen.TryAdd(WholeSecond(reading), utc);

    private static DateTime ToUtc(DateTime reading, TimeZoneInfo zone) =>
        reading.Kind == DateTimeKind.Utc ? reading : Shift(reading, OffsetOf(reading, zone));

    private static TimeSpan OffsetOf(DateTime reading, TimeZoneInfo zone)
    {
        var local = DateTime.SpecifyKind(reading, DateTimeKind.Unspecified);
        if (!zone.IsAmbiguousTime(local))
        {
            // A reading that the clocks skipped is taken by the zone's standard offset.
            return zone.GetUtcOffset(local);
        }

        // The hour that the clocks repeat names two moments. A reading that this run made or loaded knows which it was,
        // also one loaded ahead of a clock since set back; any other, as from a file saved without offsets, is taken for
        // the first, when the clocks have not yet gone back: a reading of the second pass then counts an hour older, and
        // its wait is an hour short rather than an hour too long.
        var offsets = zone.GetAmbiguousTimeOffsets(local);
        var (earlier, later) = (offsets.Max(), offsets.Min());
        var isLater = Host.Current.Local<RepeatedHour>().Seen.TryGetValue(WholeSecond(local), out var seen)
            && Math.Abs((seen - Shift(local, later)).Ticks) < TimeSpan.TicksPerSecond;
        return isLater ? later : earlier;
    }

    private static long WholeSecond(DateTime reading) => reading.Ticks / TimeSpan.TicksPerSecond;

    private static DateTime Shift(DateTime local, TimeSpan offset) => new(
        Math.Clamp(local.Ticks - offset.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);

    /// <summary>The real moments of the readings that fell in an hour which the clocks repeat, by their whole second.</summary>
    private sealed class RepeatedHour
    {
        public Dictionary<long, DateTime> Seen { get; } = [];
    }
}
