/*
 * Checks the buttons at the sides of the home screen: the level at which each appears, and the
 * badges that follow the piggy bank, the daily rewards and the lucky wheel. Tests change a service
 * directly or click through a panel, then read the badge from the left or right bar. AtHome starts
 * at a level where all four buttons are present, and GoHome must be called again after a restart,
 * because the game comes back in a level.
 */
using Rivet.Game.DailyRewards;
using Rivet.Game.LuckySpin;
using Rivet.Game.PiggyBank;
using Rivet.Game.Shop;
using Rivet.Game.UI;
using Rivet.Tests.Support;
using Vornex.Core.Runtime.Services;

namespace Rivet.Tests.Game.UI;

public sealed class HomeBarsTests
{
    /// <summary>
    /// Listed in the order in which levels unlock them, because the tests compare slices of it:
    /// level 7 gives the first two, Starter and Daily, and level 13 gives all four.
    /// </summary>
    private static readonly string[] Buttons = ["Starter", "Daily", "Piggy", "Spin"];

    private static HomeLeftPanel Left => UIMainManager.Panel<HomeLeftPanel>();
    private static HomeRightPanel Right => UIMainManager.Panel<HomeRightPanel>();

    [Theory]
    [InlineData(6, 1)]
    [InlineData(7, 2)]
    [InlineData(9, 2)]
    [InlineData(10, 3)]
    [InlineData(12, 3)]
    [InlineData(13, 4)]
    public void Buttons_come_with_their_levels_and_only_at_home(int level, int count)
    {
        using var game = TestGame.Start(Fixtures.OnePlate, savedLevel: level);
        // The game starts inside a level, where none of the buttons may be clickable.
        Assert.DoesNotContain(Buttons, game.CanClick);

        GoHome(game);
        Assert.Equal(Buttons[..count], Buttons.Where(game.CanClick));

        game.Click<HomePanel>("Play");
        Assert.False(Left.IsVisible() || Right.IsVisible());
    }

    [Fact]
    public void The_piggy_bank_wears_its_badge_while_it_is_full()
    {
        using var game = AtHome();
        var bank = ServiceManager.Require<PiggyBankService>();
        Assert.False(Left.piggyBankNoti.IsActive);
        bank.AddCoin(bank.MaxCoin);
        Assert.True(Left.piggyBankNoti.IsActiveInHierarchy);

        // The full bank must survive the restart, and its badge must be right from saved data with
        // no AddCoin to trigger it. The service is looked up anew afterwards, since the one held
        // above belongs to the earlier run.
        game.Restart();
        game.WaitUntilPlayable();
        GoHome(game);
        Assert.True(Left.piggyBankNoti.IsActiveInHierarchy);
        ServiceManager.Require<PiggyBankService>().BuyPiggyBank();
        Assert.False(Left.piggyBankNoti.IsActive);
    }

    [Fact]
    public void The_daily_badge_follows_claims_and_cooldowns()
    {
        using var game = AtHome();
        var board = ServiceManager.Require<DailyRewardService>();
        foreach (var (index, row) in board.rewardItems.Index())
        {
            // Read before each claim: with three rewards it would show 3, 2 and 1, and the last
            // claim turns the badge off.
            Assert.Equal($"{board.rewardItems.Length - index}", Right.dailyRewardsNotiTxt.Value);
            board.ClaimReward(index, row);
        }

        Assert.False(Right.dailyRewardsNoti.IsActive);
        // The limit is the longest cooldown in seconds with one spare second per minute, so 10
        // minutes would allow 610. The badge returns with the first reward to be ready, hence the
        // 1 below.
        game.RunUntil(() => Right.dailyRewardsNoti.IsActive, board.rewardItems.Max(row => row.data.coolDownMinutes) * 61);
        Assert.Equal("1", Right.dailyRewardsNotiTxt.Value);
    }

    [Fact]
    public void The_wheel_loses_its_badge_with_the_last_spin_and_regains_it_with_a_refill()
    {
        using var game = AtHome(hasAdverts: true);
        var wheel = ServiceManager.Require<LuckySpinService>();
        // Uses up spins until the next one is the last, which is then paid for with an advert
        // through the panel.
        wheel.ConsumeSpin();
        wheel.ConsumeSpin();
        game.Click<HomeRightPanel>("Spin");
        game.Click<LuckySpinPanel>("Spin");
        game.WatchAdvert();

        // The last spin is paid as the wheel sets off, and seen to be spent only when it stops.
        var panel = UIMainManager.Panel<LuckySpinPanel>();
        game.RunUntil(() => panel.IsSpinning, 2);
        Assert.True(Right.luckySpinNoti.IsActive);
        game.RunUntil(() => !panel.IsSpinning);
        Assert.Equal((0, false), (wheel.SpinCount, Right.luckySpinNoti.IsActive));
        wheel.StartNewActiveLuckySpin();
        Assert.True(Right.luckySpinNoti.IsActive);
    }

    [Fact]
    public void The_starter_pack_is_offered_until_it_is_taken()
    {
        using var game = AtHome();
        game.Click<HomeRightPanel>("Starter");
        game.Click<StarterPackOfferPanel>("Buy");
        game.Run(1);
        Assert.False(Right.starterPackButton.IsActive);

        game.Restart();
        game.WaitUntilPlayable();
        GoHome(game);
        // Only the starter button is missing after the restart, so the purchase was saved and the
        // others were left alone.
        Assert.Equal(Buttons[1..], Buttons.Where(game.CanClick));
    }

    private static TestGame AtHome(bool hasAdverts = false)
    {
        // Level 13 is the lowest in the table above that brings all four buttons.
        var game = TestGame.Start(new() { SavedLevel = 13, HasAdverts = hasAdverts });
        GoHome(game);
        return game;
    }

    private static void GoHome(TestGame game)
    {
        Navigation.GoHome();
        // Gives the panels time to change places before anything is clicked or read.
        game.Run(1);
    }
}
