using Rivet.Game.DailyRewards;
using Rivet.Game.Data;
using Rivet.Game.LuckySpin;
using Rivet.Game.PiggyBank;
using Rivet.Game.UI;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Levels;
using Rivet.Tests.Support;
using Vornex.Core.Runtime.Services;

namespace Rivet.Tests.Game.Data;

/// <summary>The wheel, the piggy bank and the board's cooldown, played while the clocks change or are wound.</summary>
public sealed class ClockChangeTests
{
    private const int Day = 24 * 3600;
    private const int CoolDown = 30 * 60;

    private static LuckySpinService Wheel => ServiceManager.Require<LuckySpinService>();
    private static PiggyBankService Bank => ServiceManager.Require<PiggyBankService>();
    private static DailyRewardService Board => ServiceManager.Require<DailyRewardService>();
    private static DailyRewardItemInfo CoolingRow => Board.rewardItems[1];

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

    [Theory]
    [InlineData(false, -5)]
    [InlineData(true, -5)]
    public void A_clock_set_back_makes_no_wait_longer_than_its_cycle(bool isRestarted, int hours)
    {
        using var game = Start(new ManualCalendar());
        StartAllWaits(game);
        game.Run(2);
        if (isRestarted)
        {
            Restart(game, TimeSpan.FromHours(hours));
        }
        else
        {
            game.Headless.Calendar.Advance(TimeSpan.FromHours(hours));
            game.Run(65);
        }

        var (wheel, bank, row) = (Wheel.GetBuyRemainTime(), Bank.GetBuyRemainTime(), CoolingRow.SecondsLeft);
        Assert.All([wheel, bank], left => Assert.InRange(left, Day - 70, Day));
        Assert.InRange(row, CoolDown - 70, CoolDown);

        // And they count down from there, where they once stood still until the clock caught up.
        game.Run(3);
        Assert.All([wheel - Wheel.GetBuyRemainTime(), bank - Bank.GetBuyRemainTime()], gone => Assert.InRange(gone, 2, 4));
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
        calendar.Advance(TimeSpan.FromDays(7));
        game.RunUntil(() => Board.LastResetTime.Date == calendar.Now.Date, 61);

        calendar.Advance(TimeSpan.FromDays(-7));
        game.Run(61);
        game.Click("Reward 1/Claim");
        Assert.Equal(RewardItemState.Claimed, Board.rewardItems[0].State);

        calendar.Advance(calendar.Now.Date.AddDays(1) - calendar.Now);
        game.RunUntil(() => Board.rewardItems[0].State == RewardItemState.Available, 61);
        Assert.Equal(calendar.Now.Date, Board.LastResetTime.Date);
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

    private static TestGame Start(ManualCalendar calendar) => TestGame.Start(new GameStart
    {
        SavedLevel = 13,
        Options = new GameOptions { Levels = static () => LevelCatalog.FromTexts([Fixtures.TwoPlates]) },
        Adjust = settings => settings with { Calendar = calendar },
    });

    /// <summary>A spent wheel's new cycle, a full bank and a claimed cooldown, all from the real moment answered.</summary>
    private static DateTime StartAllWaits(TestGame game)
    {
        ShowBoard(game);
        Wheel.StartNewActiveLuckySpin();
        GameData.Profile<LuckySpinProfile>().Info.spinCount = 0;
        Bank.CheckEventState();
        Bank.AddCoin(Bank.MaxCoin);
        game.Click("Reward 2/Claim");
        return game.Headless.Calendar.GetUtcNow().UtcDateTime;
    }

    /// <summary>Quits, and starts again once the real clock reads this moment.</summary>
    private static void RestartAt(TestGame game, DateTime utc) =>
        Restart(game, utc - game.Headless.Calendar.GetUtcNow().UtcDateTime);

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

    // A wait read to the minute, as its screen shows it; the seconds of the frames of a start fall within that.
    private static int Minutes(int seconds) => (int)Math.Round(seconds / 60.0);
}
