using System.Text;
using Rivet.Game.DailyRewards;
using Rivet.Game.Data;
using Rivet.Game.LuckySpin;
using Rivet.Game.PiggyBank;
using Rivet.Game.Shop;
using Rivet.Game.UI;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Levels;
using Rivet.Tests.Support;
using Vornex.Core.Runtime.Services;
using Vornex.PlayerProfile;

namespace Rivet.Tests.Game.Data;

/// <summary>The wheel, the piggy bank and the board's cooldown, played while the clocks change or are wound.</summary>
public sealed class ClockChangeTests
{
    private const int Day = 24 * 3600;
    private const int CoolDown = 30 * 60;

    private static LuckySpinService Wheel => ServiceManager.Require<LuckySpinService>();
    private static PiggyBankService Bank => ServiceManager.Require<PiggyBankService>();
    private static DailyRewardService Board => ServiceManager.Require<DailyRewardService>();
    private static ShopService Shop => ServiceManager.Require<ShopService>();
    private static DailyRewardItemInfo CoolingRow => Board.rewardItems[1];
    private static DateTime? WeekStart => GameData.Profile<ShopProfile>().Info.noAdsWeekBoughtTime;

    private static readonly TimeZoneInfo Berlin = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
    private static readonly TimeZoneInfo NewYork = TimeZoneInfo.FindSystemTimeZoneById("America/New_York");
    private static readonly TimeZoneInfo Kiritimati = TimeZoneInfo.FindSystemTimeZoneById("Pacific/Kiritimati");
    private static readonly TimeZoneInfo Honolulu = TimeZoneInfo.FindSystemTimeZoneById("Pacific/Honolulu");

    [Theory]
    [InlineData("Europe/Berlin", "2027-03-28T01:00:00Z")]
    [InlineData("Europe/Berlin", "2027-10-31T01:00:00Z")]
    [InlineData("America/New_York", "2027-03-14T07:00:00Z")]
    [InlineData("America/New_York", "2027-11-07T06:00:00Z")]
    public void Waits_run_in_real_time_while_the_clocks_change(string zone, string change)
    {
        var calendar = new ManualCalendar(TimeZoneInfo.FindSystemTimeZoneById(zone));
        using var game = Start(calendar);
        calendar.Advance(DateTime.Parse(change).ToUniversalTime().AddSeconds(-5) - calendar.GetUtcNow().UtcDateTime);
        var before = calendar.Now;
        var started = StartAllWaits(game);

        // Past the board's poll, which is when a cooldown is held against the clock.
        game.Run(65);
        Assert.Equal(60, Math.Abs((calendar.Now - before).TotalMinutes), 1.5);
        Assert.Equal(
            (0, Minutes(Day - 65), Minutes(Day - 65), RewardItemState.CoolDown, Minutes(CoolDown - 65)),
            (Wheel.SpinCount, Minutes(Wheel.GetBuyRemainTime()), Minutes(Bank.GetBuyRemainTime()), CoolingRow.State,
                Minutes(CoolingRow.SecondsLeft)));

        // The restarts forget what this run knew of the hour that autumn repeats.
        RestartAt(game, started + TimeSpan.FromMinutes(20));
        Assert.Equal((RewardItemState.CoolDown, 10), (CoolingRow.State, Minutes(CoolingRow.SecondsLeft)));

        RestartAt(game, started + TimeSpan.FromSeconds(Day - 120));
        Assert.Equal((0, EventState.Full, 2), (Wheel.SpinCount, Bank.GetEventState(), Minutes(Bank.GetBuyRemainTime())));

        RestartAt(game, started + TimeSpan.FromSeconds(Day + 120));
        Assert.Equal((3, EventState.NotStart), (Wheel.SpinCount, Bank.GetEventState()));
    }

    [Fact]
    public void A_wait_started_in_the_hour_that_autumn_repeats_is_not_taken_for_an_hour_older()
    {
        var calendar = new ManualCalendar(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        using var game = Start(calendar);
        calendar.Advance(new DateTime(2027, 10, 31, 1, 10, 0, DateTimeKind.Utc) - calendar.GetUtcNow().UtcDateTime);
        StartAllWaits(game);
        game.Run(65);
        Assert.Equal(
            (Minutes(Day - 65), Minutes(Day - 65), RewardItemState.CoolDown, Minutes(CoolDown - 65)),
            (Minutes(Wheel.GetBuyRemainTime()), Minutes(Bank.GetBuyRemainTime()), CoolingRow.State,
                Minutes(CoolingRow.SecondsLeft)));
    }

    // The last row winds the device's steady clock with the calendar, as a tool that fakes the time may.
    [Theory]
    [InlineData("12:00", 0, Day, false)]
    [InlineData("12:00", 13 * 60, 3600, false)]
    [InlineData("00:01", 0, 150, false)]
    [InlineData("12:00", 0, Day, true)]
    public void Within_a_session_a_clock_set_back_for_90_seconds_and_put_right_changes_nothing(
        string start, int later, int setBack, bool windsSteadyClock)
    {
        var calendar = new ManualCalendar(Berlin) { Now = DateTime.Parse($"2027-05-12T{start}") };
        using var game = Start(calendar);
        var started = StartAllWaits(game);
        var (reset, week) = (Board.LastResetTime, WeekStart);
        calendar.Advance(TimeSpan.FromSeconds(later));
        game.Run(61);

        Action<TimeSpan> wind = windsSteadyClock ? calendar.Elapse : calendar.Advance;
        wind(TimeSpan.FromSeconds(-setBack));
        CheckAll();
        game.Run(45);
        CheckAll();
        game.Run(45);
        wind(TimeSpan.FromSeconds(setBack));
        game.Run(61);
        CheckAll();

        var gone = (int)(calendar.GetUtcNow().UtcDateTime - started).TotalSeconds;
        Assert.Equal(
            (0, Minutes(Day - gone), EventState.Full, Minutes(Day - gone), RewardItemState.CoolDown, Minutes(CoolDown - gone)),
            (Wheel.SpinCount, Minutes(Wheel.GetBuyRemainTime()), Bank.GetEventState(), Minutes(Bank.GetBuyRemainTime()),
                CoolingRow.State, Minutes(CoolingRow.SecondsLeft)));
        Assert.Equal(
            (RewardItemState.Claimed, reset, true, week),
            (Board.rewardItems[0].State, Board.LastResetTime, Shop.IsNoAds(), WeekStart));
    }

    [Fact]
    public void A_spell_minimised_counts_once_though_the_first_frame_after_it_spans_it_all()
    {
        var calendar = new ManualCalendar(Berlin);
        using var game = Start(calendar);
        var started = StartAllWaits(game);

        // As in the window: the clocks run on while no frame does, and the game reads them as it comes back.
        game.Host.SetPaused(true);
        calendar.Elapse(TimeSpan.FromHours(8));
        game.Host.SetPaused(false);
        game.Host.Tick(TimeSpan.FromHours(8).TotalSeconds);
        game.Run(2);

        var gone = (int)(calendar.GetUtcNow().UtcDateTime - started).TotalSeconds;
        Assert.Equal(
            (Minutes(Day - gone), Minutes(Day - gone)),
            (Minutes(Wheel.GetBuyRemainTime()), Minutes(Bank.GetBuyRemainTime())));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(72)]
    public void Across_a_restart_a_clock_set_back_starts_each_wait_again_and_ends_nothing_that_the_player_holds(int hours)
    {
        using var game = Start(new ManualCalendar());
        var started = StartAllWaits(game);
        var week = WeekStart;
        game.Run(2);
        Restart(game, TimeSpan.FromHours(-hours));

        // No wait is longer than its cycle, and each counts down from there.
        var wheel = Wheel.GetBuyRemainTime();
        Assert.InRange(wheel, Day - 70, Day);
        Assert.InRange(CoolingRow.SecondsLeft, CoolDown - 70, CoolDown);
        game.Run(3);
        Assert.InRange(wheel - Wheel.GetBuyRemainTime(), 2, 4);

        // What the player holds counts no time until the clock is back at its start, and then ends when it always would.
        Assert.Equal((EventState.Full, Day, true, week), (Bank.GetEventState(), Bank.GetBuyRemainTime(), Shop.IsNoAds(), WeekStart));
        RestartAt(game, started + TimeSpan.FromSeconds(Day - 120));
        Assert.Equal((EventState.Full, 2), (Bank.GetEventState(), Minutes(Bank.GetBuyRemainTime())));
        RestartAt(game, started + TimeSpan.FromSeconds(Day + 120));
        Assert.Equal(EventState.NotStart, Bank.GetEventState());
        RestartAt(game, started + TimeSpan.FromDays(7) - TimeSpan.FromMinutes(2));
        Assert.True(Shop.IsNoAds());
        RestartAt(game, started + TimeSpan.FromDays(7) + TimeSpan.FromMinutes(2));
        Assert.False(Shop.IsNoAds());
    }

    [Fact]
    public void Across_a_restart_a_clock_set_back_less_than_a_day_gives_no_second_board_for_a_date()
    {
        using var game = Start(new ManualCalendar());
        var calendar = game.Headless.Calendar;
        ShowBoard(game);
        game.Click("Reward 1/Claim");
        Restart(game, TimeSpan.FromHours(-20));

        calendar.Advance(calendar.Now.Date.AddDays(1) - calendar.Now);
        game.Run(61);
        Assert.Equal(RewardItemState.Claimed, Board.rewardItems[0].State);

        calendar.Advance(TimeSpan.FromDays(1));
        game.RunUntil(() => Board.rewardItems[0].State == RewardItemState.Available, 61);
    }

    [Fact]
    public void A_session_with_the_clock_a_week_ahead_locks_nothing_once_it_is_put_right()
    {
        using var game = Start(new ManualCalendar());
        StartAllWaits(game);
        Restart(game, TimeSpan.FromDays(7));
        Assert.Equal((3, EventState.NotStart), (Wheel.SpinCount, Bank.GetEventState()));
        StartAllWaits(game);

        Restart(game, TimeSpan.FromDays(-7));
        Assert.InRange(Wheel.GetBuyRemainTime(), Day - 60, Day);
        Assert.InRange(Bank.GetBuyRemainTime(), Day - 60, Day);
        Assert.InRange(CoolingRow.SecondsLeft, CoolDown - 60, CoolDown);

        // The board turns over at the next midnight, not at the week's.
        game.Headless.Calendar.Advance(game.Headless.Calendar.Now.Date.AddDays(1) - game.Headless.Calendar.Now);
        game.RunUntil(() => CoolingRow.State == RewardItemState.Available, 61);
        Assert.Equal(DateTimeWrapper.Now.Date, Board.LastResetTime.Date);
    }

    [Fact]
    public void A_cooldown_claimed_with_the_clock_ahead_runs_on_from_when_the_clock_is_put_right()
    {
        using var game = Start(new ManualCalendar());
        game.Headless.Calendar.Advance(TimeSpan.FromDays(7));
        ShowBoard(game);
        game.Click("Reward 2/Claim");

        Restart(game, TimeSpan.FromDays(-7));
        Assert.Equal((RewardItemState.CoolDown, 30), (CoolingRow.State, Minutes(CoolingRow.SecondsLeft)));
        Restart(game, TimeSpan.FromMinutes(20));
        Assert.Equal((RewardItemState.CoolDown, 10), (CoolingRow.State, Minutes(CoolingRow.SecondsLeft)));
    }

    [Fact]
    public void A_board_turned_over_while_the_clock_was_ahead_turns_over_again_at_the_next_midnight_once_it_is_put_right()
    {
        using var game = Start(new ManualCalendar());
        var calendar = game.Headless.Calendar;
        ShowBoard(game);
        game.Click("Reward 1/Claim");
        Restart(game, TimeSpan.FromDays(7));
        Assert.Equal((RewardItemState.Available, calendar.Now.Date), (Board.rewardItems[0].State, Board.LastResetTime.Date));

        Restart(game, TimeSpan.FromDays(-7));
        game.Click("Reward 1/Claim");
        Assert.Equal(RewardItemState.Claimed, Board.rewardItems[0].State);

        calendar.Advance(calendar.Now.Date.AddDays(1) - calendar.Now);
        game.RunUntil(() => Board.rewardItems[0].State == RewardItemState.Available, 61);
        Assert.Equal(calendar.Now.Date, Board.LastResetTime.Date);
    }

    [Fact]
    public void A_flight_west_and_back_leaves_the_wheel_its_twenty_four_real_hours()
    {
        var calendar = new ManualCalendar(Berlin);
        using var game = Start(calendar);
        var spun = SpendTheWheel(game);

        FlyTo(game, NewYork, spun + TimeSpan.FromHours(9));
        Assert.Equal((0, 15 * 60), (Wheel.SpinCount, Minutes(Wheel.GetBuyRemainTime())));

        FlyTo(game, Berlin, spun + TimeSpan.FromHours(20));
        Assert.Equal((0, 4 * 60), (Wheel.SpinCount, Minutes(Wheel.GetBuyRemainTime())));
        RestartAt(game, spun + TimeSpan.FromSeconds(Day + 120));
        Assert.Equal(3, Wheel.SpinCount);
    }

    // From fourteen hours ahead of real time to ten behind: the same moment is read a day earlier.
    [Fact]
    public void A_board_turned_over_at_the_largest_offset_turns_over_at_the_next_midnight_after_a_flight_to_the_smallest()
    {
        var calendar = new ManualCalendar(Kiritimati) { Now = new DateTime(2027, 5, 12, 9, 0, 0) };
        using var game = Start(calendar);
        ShowBoard(game);
        game.Click("Reward 1/Claim");
        var reset = Board.LastResetTime;

        FlyTo(game, Honolulu, calendar.GetUtcNow().UtcDateTime + TimeSpan.FromHours(1));
        Assert.Equal(
            (RewardItemState.Claimed, reset.AddDays(-1)),
            (Board.rewardItems[0].State, Board.LastResetTime));

        calendar.Advance(calendar.Now.Date.AddDays(1) - calendar.Now);
        game.RunUntil(() => Board.rewardItems[0].State == RewardItemState.Available, 61);
    }

    [Theory]
    [InlineData("2027-10-31T00:30:00Z", 70)]
    [InlineData("2027-10-31T01:30:00Z", 10)]
    public void A_reading_in_the_hour_that_autumn_repeats_keeps_its_pass_across_a_restart(string moment, int minutes)
    {
        var calendar = new ManualCalendar(Berlin);
        using var game = Start(calendar);
        calendar.Advance(DateTime.Parse(moment).ToUniversalTime() - calendar.GetUtcNow().UtcDateTime);
        game.Run(1);
        SpendTheWheel(game);
        Assert.Equal(2, calendar.Now.Hour);

        Restart(game, TimeSpan.FromMinutes(minutes));
        Assert.Equal((Day / 60) - minutes, Minutes(Wheel.GetBuyRemainTime()));
    }

    [Fact]
    public void What_the_player_holds_from_the_hour_that_autumn_repeats_keeps_its_pass_through_a_session_with_the_clock_behind()
    {
        var calendar = new ManualCalendar(Berlin);
        using var game = Start(calendar);
        calendar.Advance(new DateTime(2027, 10, 31, 1, 30, 0, DateTimeKind.Utc) - calendar.GetUtcNow().UtcDateTime);
        game.Run(1);
        var started = StartAllWaits(game);

        // Two sessions with the clock two days behind, so that one of them is also saved with it behind.
        Restart(game, TimeSpan.FromDays(-2));
        Restart(game, TimeSpan.Zero);

        RestartAt(game, started + TimeSpan.FromSeconds(Day - (30 * 60)));
        Assert.Equal((EventState.Full, 30), (Bank.GetEventState(), Minutes(Bank.GetBuyRemainTime())));
        RestartAt(game, started + TimeSpan.FromDays(7) - TimeSpan.FromMinutes(30));
        Assert.True(Shop.IsNoAds());
    }

    [Fact]
    public void A_file_saved_without_offsets_loads_as_it_always_did_and_is_saved_with_them()
    {
        var calendar = new ManualCalendar(Berlin);
        using var game = Start(calendar);
        game.Restart();
        var earlier = $"{calendar.Now.AddHours(-3):s}";
        var weekAgo = $"{calendar.Now.AddDays(-7).AddHours(1):s}";
        Write(game, "LuckySpinProfile", $$"""{"eventState":1,"spinCount":0,"lastSpinTime":"{{earlier}}"}""");
        Write(game, "PiggyBankProfile", $$"""{"eventState":3,"totalCoins":100,"fullCoinsTime":"{{earlier}}"}""");
        Write(game, "ShopProfile", $$"""{"isNoAds":true,"isResetInWeek":true,"noAdsWeekBoughtTime":"{{weekAgo}}"}""");
        game.WaitUntilPlayable();
        Assert.Equal(
            (0, 21 * 60, EventState.Full, 21 * 60, true),
            (Wheel.SpinCount, Minutes(Wheel.GetBuyRemainTime()), Bank.GetEventState(), Minutes(Bank.GetBuyRemainTime()),
                Shop.IsNoAds()));

        ServiceManager.Require<ProfileService>().SaveProfileData();
        Assert.Contains($"\"lastSpinTime\":\"{earlier}+01:00\"", SavedText(game, "LuckySpinProfile"));
        Assert.Contains($"\"noAdsWeekBoughtTime\":\"{weekAgo}+01:00\"", SavedText(game, "ShopProfile"));
    }

    [Fact]
    public void The_board_turns_over_at_the_local_midnight()
    {
        var calendar = new ManualCalendar(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"))
        {
            Now = new DateTime(2027, 3, 27, 23, 50, 0),
        };
        using var game = Start(calendar);
        ShowBoard(game);
        game.Click("Reward 2/Claim");
        game.Run(65);
        Assert.Equal(RewardItemState.CoolDown, CoolingRow.State);

        calendar.Now = new DateTime(2027, 3, 28, 0, 0, 30);
        game.RunUntil(() => CoolingRow.State == RewardItemState.Available, 61);
        Assert.Equal(calendar.Now.Date, Board.LastResetTime.Date);
    }

    private static void CheckAll()
    {
        Wheel.CheckEventState();
        Bank.CheckEventState();
        Board.CatchUp();
        Shop.CheckResetNoAdsOneWeek();
    }

    private static TestGame Start(ManualCalendar calendar) => TestGame.Start(new GameStart
    {
        SavedLevel = 13,
        Options = new GameOptions { Levels = static () => LevelCatalog.FromTexts([Fixtures.TwoPlates]) },
        Adjust = settings => settings with { Calendar = calendar },
    });

    /// <summary>
    /// A spent wheel's new cycle, a full bank, a claimed cooldown, a claimed row of the day's board and a week without
    /// adverts, all from the real moment answered.
    /// </summary>
    private static DateTime StartAllWaits(TestGame game)
    {
        ShowBoard(game);
        SpendTheWheel(game);
        Bank.CheckEventState();
        Bank.AddCoin(Bank.MaxCoin);
        game.Click("Reward 1/Claim");
        game.Click("Reward 2/Claim");
        Shop.GrantNoAds(GameData.Get<ShopData>().noAdsOneWeekPackageId);
        return game.Headless.Calendar.GetUtcNow().UtcDateTime;
    }

    private static DateTime SpendTheWheel(TestGame game)
    {
        Wheel.StartNewActiveLuckySpin();
        GameData.Profile<LuckySpinProfile>().Info.spinCount = 0;
        return game.Headless.Calendar.GetUtcNow().UtcDateTime;
    }

    /// <summary>Quits, and starts again once the real clock reads this moment.</summary>
    private static void RestartAt(TestGame game, DateTime utc) =>
        Restart(game, utc - game.Headless.Calendar.GetUtcNow().UtcDateTime);

    /// <summary>Quits, and starts again in another zone once the real clock reads this moment.</summary>
    private static void FlyTo(TestGame game, TimeZoneInfo zone, DateTime utc)
    {
        var calendar = game.Headless.Calendar;
        calendar.Advance(utc - calendar.GetUtcNow().UtcDateTime);
        game.Restart();
        calendar.Zone = zone;
        game.WaitUntilPlayable();
        ShowBoard(game);
    }

    private static void Restart(TestGame game, TimeSpan later)
    {
        game.RestartAfter(later);
        ShowBoard(game);
    }

    private static void ShowBoard(TestGame game)
    {
        Navigation.GoHome();
        UIMainManager.Panel<DailyRewardPanel>().Show();
        game.Run(1);
    }

    private static void Write(TestGame game, string profile, string text) =>
        new JsonSerializationFileMethod().SaveString(text, Path.Combine(game.DataFolder, profile), null, encrypted: true);

    private static string SavedText(TestGame game, string profile)
    {
        Disk.CatchUp();
        return Encoding.ASCII.GetString(Encryption.Decrypt(File.ReadAllBytes(Path.Combine(game.DataFolder, profile))));
    }

    // A wait read to the minute, as its screen shows it; the seconds of the frames of a start fall within that.
    private static int Minutes(int seconds) => (int)Math.Round(seconds / 60.0);
}
