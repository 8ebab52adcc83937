/*
 * Checks the stateless helpers for number and time formatting, dates, device type, addresses and
 * reflection, mostly with tables of inputs at the limits between two results. Helpers that read
 * the clock, the screen or the log get a headless host that supplies a fixed one.
 */
using System.Globalization;
using Vornex.Core.Runtime.Utils;

namespace Rivet.Tests.Vornex.Core.Runtime.Utils;

public sealed class UtilsTests
{
    [Theory]
    [InlineData(999, NumberLengthType.Short, "999")]
    [InlineData(1000, NumberLengthType.Short, "1 K")]
    [InlineData(1239, NumberLengthType.Short, "1.23 K")]
    [InlineData(999_999, NumberLengthType.Short, "999.99 K")]
    [InlineData(1_500_000, NumberLengthType.Medium, "1.5 M")]
    [InlineData(123_456, NumberLengthType.Medium, "123,456")]
    [InlineData(-1_234_567, NumberLengthType.Long, "-1,234,567")]
    [InlineData(1_000_000_000_000_000, NumberLengthType.VeryLong, "1 AA")]
    public void Amounts_are_shortened_without_rounding_up(long amount, NumberLengthType length, string text)
    {
        // The decimal point follows the culture of the machine, so the expected text is adapted;
        // commas between groups of digits are expected as written.
        var separator = CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator;
        Assert.Equal(text.Replace(".", separator), NumberConverter.ToStringN0(amount, length));
    }

    [Theory]
    [InlineData(-5, "0s")]
    [InlineData(60, "1m")]
    [InlineData(75, "1m 15s")]
    [InlineData(3600, "1h")]
    [InlineData(3615, "1h:15s")]
    [InlineData(3675, "1h:1m")]
    [InlineData(86_400, "1d")]
    [InlineData(86_415, "1d:15s")]
    [InlineData(86_475, "1d:1m")]
    [InlineData(192_600, "2d:5h")]
    public void A_countdown_shows_its_two_largest_units(long seconds, string text) =>
        Assert.Equal(text, TimeUtils.FormatTime(seconds));

    [Fact]
    public void Weeks_run_from_Monday_to_Sunday()
    {
        var monday = new DateTime(2026, 3, 2, 9, 30, 0);
        var sunday = monday.AddDays(6);
        // The search starts with the following day, so Monday to Monday is a full week, while from
        // Sunday it is one day.
        Assert.Equal(monday.AddDays(7), TimeUtils.NextDayOfWeek(monday, DayOfWeek.Monday));
        Assert.Equal(monday.AddDays(7), TimeUtils.NextDayOfWeek(sunday, DayOfWeek.Monday));
        Assert.Equal(monday, TimeUtils.GetThisWeekDay(sunday, DayOfWeek.Monday));
        Assert.Equal(monday.AddDays(-1), TimeUtils.GetThisWeekDay(sunday, DayOfWeek.Sunday));
        // Unlike the calls above, which keep the 9:30, this one returns midnight.
        Assert.Equal(monday.Date, TimeUtils.StartOfWeek(sunday, DayOfWeek.Monday));
    }

    [Fact]
    public void The_clock_follows_the_calendar_and_the_offset_of_the_server()
    {
        using var game = new HeadlessHost();
        Assert.Equal(game.Calendar.Now, TimeUtils.ConvertToDateTime(TimeUtils.GetCurrentTimeInSecond()));
        TimeUtils.Setup(500);
        // A second server time replaces the first. After 2.5 seconds the clock reads 1002 whole
        // seconds, cut off, and 1,002,500 milliseconds.
        TimeUtils.Setup(1000);
        game.Calendar.Advance(TimeSpan.FromSeconds(2.5));
        Assert.Equal((1002, 1_002_500), (TimeUtils.GetCurrentTimeInSecond(), TimeUtils.GetCurrentTimeInMillisecond()));
    }

    [Theory]
    [InlineData(1080, 1920, 100, DeviceType.Phone)]
    [InlineData(1536, 2048, 264, DeviceType.Tablet)]
    [InlineData(1536, 2048, 427, DeviceType.Phone)]
    public void A_tablet_is_both_squarish_and_large(int width, int height, float dpi, DeviceType type)
    {
        using var game = new HeadlessHost(new HostSettings { DataFolder = "", Screen = new ScreenInfo(width, height, dpi) });
        Assert.Equal(type, DeviceUtils.GetDeviceType());
    }

    [Theory]
    [InlineData("at 10.0.0.255 today", true)]
    [InlineData("10.0.0.256", false)]
    public void An_address_is_found_anywhere_in_a_text(string text, bool isValid) =>
        Assert.Equal(isValid, IPValidator.IsValidIPAddress(text));

    [Fact]
    public void Types_and_members_of_singletons_are_reached_by_name()
    {
        using var game = new HeadlessHost();
        var type = ReflectionUtils.GetType(typeof(Counter).FullName!)!;
        ReflectionUtils.SetSingletonValue(type, nameof(Counter.Count), 3);
        Assert.Equal(3, ReflectionUtils.GetSingletonValue(type, nameof(Counter.Count)));

        game.ExpectError("No.Such");
        Assert.Null(ReflectionUtils.GetType("No.Such"));
    }

    private sealed class Counter
    {
        /// <summary>
        /// The instance belongs to the current host, so the test needs one running, and setter and
        /// getter reach the same object.
        /// </summary>
        public static Counter Instance => Host.Current.Local<Counter>();

        public int Count { get; set; }
    }
}
