namespace Vornex.Core.Extensions;

public static class DateTimeExtensions
{
    /// <summary>The start of the moment's calendar day, with no time-zone kind.</summary>
    public static DateTime Midnight(this DateTime moment) => DateTime.SpecifyKind(moment.Date, DateTimeKind.Unspecified);

    public static bool IsSameDay(this DateTime a, DateTime b) => a.Midnight() == b.Midnight();
}
