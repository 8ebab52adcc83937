namespace Vornex.Core.Runtime.Utils;

/// <summary>Local time counted in seconds from a fixed epoch, countdown texts and weekday arithmetic.</summary>
public static class TimeUtils
{
    public const string dateFormat = "dd/MMM/yyyy";
    public const string timeFormat = "HH:mm:ss";
    public const int secondsPerMinute = 60;
    public const int secondsPerHour = 3600;
    public const int secondsPerDay = 86400;
    public const int secondPerWeek = 604800;

    public static readonly DateTime Jan1st2015 = new(2015, 1, 1, 0, 0, 0, DateTimeKind.Local);

    /// <summary>Added to the device's clock.</summary>
    public static int deltaSecondsWithServer
    {
        get => Host.Current.Local<ServerOffset>().Seconds;
        private set => Host.Current.Local<ServerOffset>().Seconds = value;
    }

    /// <param name="currentTimeServer">The server's time, in seconds since the epoch.</param>
    public static void Setup(int currentTimeServer) =>
        deltaSecondsWithServer = (int)(currentTimeServer - ConvertToTimeInSecond(Time.LocalNow));

    public static long ConvertToTimeInSecond(DateTime moment) => (moment - Jan1st2015).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ConvertToDateTime(long seconds) => Jan1st2015.AddSeconds(seconds);

    public static DateTime GetCurrentDateTime() => Time.LocalNow.AddSeconds(deltaSecondsWithServer);

    public static long GetCurrentTimeInSecond() => ConvertToTimeInSecond(GetCurrentDateTime());

    public static long GetCurrentTimeInMillisecond() => (GetCurrentDateTime() - Jan1st2015).Ticks / TimeSpan.TicksPerMillisecond;

    public static string GetDateTimeFormat() => $"{dateFormat} {timeFormat}";

    /// <summary>The two largest units that are not zero: <c>2d:5h</c>, <c>1h:15s</c>, <c>5m 30s</c>.</summary>
    public static string FormatTime(long timeInSeconds)
    {
        var (days, ofDay) = Math.DivRem(Math.Max(timeInSeconds, 0), secondsPerDay);
        var (hours, ofHour) = Math.DivRem(ofDay, secondsPerHour);
        var (minutes, seconds) = Math.DivRem(ofHour, secondsPerMinute);
        return (days, hours, minutes, seconds) switch
        {
            (0, 0, 0, _) => $"{seconds}s",
            (0, 0, _, 0) => $"{minutes}m",
            (0, 0, _, _) => $"{minutes}m {seconds}s",
            (0, _, 0, 0) => $"{hours}h",
            (0, _, 0, _) => $"{hours}h:{seconds}s",
            (0, _, _, _) => $"{hours}h:{minutes}m",
            (_, 0, 0, 0) => $"{days}d",
            (_, 0, 0, _) => $"{days}d:{seconds}s",
            (_, 0, _, _) => $"{days}d:{minutes}m",
            _ => $"{days}d:{hours}h",
        };
    }

    /// <summary>The English name of day 0 (Sunday) to 6; empty for any other number.</summary>
    public static string GetDayOfWeekName(int day) => Enum.GetName((DayOfWeek)day) ?? "";

    /// <summary>The same time of day on the next such weekday, one to seven days later.</summary>
    public static DateTime NextDayOfWeek(DateTime from, DayOfWeek day) => from.AddDays(7 - DaysSince(day, from));

    /// <summary>That weekday of the moment's week, which starts on Monday; Sunday means the one before that Monday.</summary>
    public static DateTime GetThisWeekDay(DateTime moment, DayOfWeek day) =>
        moment.AddDays(day - DayOfWeek.Monday - DaysSince(DayOfWeek.Monday, moment));

    public static DateTime GetNextWeekDay(DateTime moment, DayOfWeek day) => GetThisWeekDay(moment.AddDays(7), day);

    public static DateTime GetPreviousWeekDay(DateTime moment, DayOfWeek day) => GetThisWeekDay(moment.AddDays(-7), day);

    public static DateTime StartOfWeek(DateTime moment, DayOfWeek firstDay) => moment.Date.AddDays(-DaysSince(firstDay, moment));

    private static int DaysSince(DayOfWeek day, DateTime moment) => (moment.DayOfWeek - day + 7) % 7;

    private sealed class ServerOffset
    {
        public int Seconds { get; set; }
    }
}
