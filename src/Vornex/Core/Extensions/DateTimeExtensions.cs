using System.Globalization;
using Vornex.Core.Runtime.Utils;

namespace Vornex.Core.Runtime.Extensions;

/// <summary>Calendar helpers on moments: days, not times of day.</summary>
public static class DateTimeExtensions
{
    /// <summary>The start of the moment's calendar day, with no time-zone kind.</summary>
    public static DateTime Midnight(this DateTime moment) => DateTime.SpecifyKind(moment.Date, DateTimeKind.Unspecified);

    public static bool IsSameDay(this DateTime a, DateTime b) => a.Midnight() == b.Midnight();

    /// <summary>How many midnights lie between the two; negative when <paramref name="to"/> is the earlier.</summary>
    public static int DaysUntil(this DateTime from, DateTime to) => (to.Midnight() - from.Midnight()).Days;

    public static string ToDateText(this DateTime moment) => moment.ToString(TimeUtils.dateFormat, CultureInfo.InvariantCulture);
}
