/*
 * Plays the life of the piggy bank in a test game: wins fill it up to 100 coins, a full bank is
 * offered for a day, and buying or expiry empties it. The tests open a game with Start, move it on
 * with WinAndLeave, direct calls to the service or jumps of the calendar, and compare the
 * service's state and coins with what the panels show. The static accessors look their objects up
 * on each use, so they also serve after a restart.
 */
using Rivet.Game.Data;
using Rivet.Game.DeveloperOptions;
using Rivet.Game.ItemResources;
using Rivet.Game.PiggyBank;
using Rivet.Game.UI;
using Rivet.Scenes;
using Rivet.Tests.Support;
using Vornex.Core.Runtime.Services;

namespace Rivet.Tests.Game.PiggyBank;

public sealed class PiggyBankTests
{
    private const int UnlockLevel = 10;
    private const int Day = 24 * 3600;

    private static PiggyBankService Bank => ServiceManager.Require<PiggyBankService>();
    private static PiggyBankPanel Panel => UIMainManager.Panel<PiggyBankPanel>();
    private static WinPanel WinPanel => UIMainManager.Panel<WinPanel>();
    private static (EventState, int) State => (Bank.GetEventState(), Bank.TotalCoin);
    private static int Wallet => ServiceManager.Require<ItemResourceService>().GetResource(ResourceType.Coin);
    /// <summary>
    /// The text on screen, which trails Wallet: right after a break the wallet has the 100 coins
    /// and this still shows the old sum.
    /// </summary>
    private static string Counter => UIMainManager.Panel<TopPanel>().coinItemUI.resourceTxt.Value;

    [Fact]
    public void Wins_feed_the_bank_from_its_unlock_level_on()
    {
        // One level short of the unlock: the win of level 9 gives the bank nothing, the win of
        // level 10 gives 20, and a tripled one 40, for 60 in all.
        using var game = Start(UnlockLevel - 1);
        WinAndLeave(game);
        Assert.Equal((EventState.NotStart, 0), State);
        Assert.False(WinPanel.addPiggyGroup.IsActive || WinPanel.totalPiggyGroup.IsActive);

        WinAndLeave(game);
        Assert.Equal(((EventState.Occurring, 20), "20"), (State, WinPanel.totalPiggyCoinTxt.Value));

        WinAndLeave(game, "Triple");
        Assert.Equal(((EventState.Occurring, 60), "40"), (State, WinPanel.addPiggyCoinTxt.Value));

        new DebugOptions { PiggyBankCoin = 999 }.AddPiggyBank();
        Assert.Equal((EventState.Full, 100), State);
        Assert.False(Bank.AddCoin(1));
    }

    /// <summary>
    /// The amount shown is the smaller of the win's share (20, or 40 when tripled) and the room
    /// left: with 70 saved a tripled win shows 30, with 90 it shows 10.
    /// </summary>
    [Theory]
    [InlineData(0, "Next", "20", 20)]
    [InlineData(0, "Triple", "40", 40)]
    [InlineData(70, "Triple", "30", 100)]
    [InlineData(90, "Next", "10", 100)]
    [InlineData(90, "Triple", "10", 100)]
    public void The_win_panel_shows_what_the_bank_took_of_its_share(int saved, string button, string shown, int total)
    {
        using var game = Start();
        Bank.AddCoin(saved);
        WinAndLeave(game, button);
        Assert.Equal((shown, total), (WinPanel.addPiggyCoinTxt.Value, Bank.TotalCoin));
    }

    [Theory]
    [InlineData("Next", GameState.Pause, GameState.Playing)]
    [InlineData("Close", GameState.PreStart, GameState.PreStart)]
    public void A_full_bank_is_offered_after_a_win_and_pays_once(string exit, GameState beneath, GameState after)
    {
        using var game = Start();
        Bank.AddCoin(90);
        WinAndLeave(game, exit);
        Assert.Equal((true, beneath, "100/100"), (Panel.IsVisible(), game.State, Panel.progressTxt.Value));
        var before = Wallet;

        var button = game.Click<PiggyBankPanel>("Break");
        Assert.Equal((before + 100, $"{before}"), (Wallet, Counter));
        // A second tap on the same button must not pay again; the wallet check after 5 seconds
        // would show 200 more instead of 100.
        game.Tap(button);
        game.Run(5);
        Assert.Equal((true, "0/100"), (Panel.IsVisible(), Panel.progressTxt.Value));
        Assert.Equal((before + 100, $"{before + 100}", (EventState.NotStart, 0)), (Wallet, Counter, State));

        game.Click<PiggyBankPanel>("Continue");
        game.Run(1);
        Assert.Equal(after, game.State);
    }

    [Fact]
    public void A_declined_offer_returns_every_second_level()
    {
        using var game = Start();
        Bank.AddCoin(100);
        foreach (var isOffered in new[] { true, false, true })
        {
            WinAndLeave(game);
            Assert.Equal(isOffered, Panel.IsVisible());
            if (isOffered)
            {
                game.Click<PiggyBankPanel>("Close");
            }
        }
    }

    /// <summary>
    /// A clock set back by 1000 hours neither ends the offer nor stretches it: the time left stays
    /// between one second and a day.
    /// </summary>
    [Theory]
    [InlineData(23, EventState.Full, 100)]
    [InlineData(25, EventState.NotStart, 0)]
    [InlineData(-1000, EventState.Full, 100)]
    public void A_full_bank_lasts_a_day_across_a_restart(int hoursAway, EventState state, int coins)
    {
        using var game = Start();
        Bank.AddCoin(100);
        game.RestartAfter(TimeSpan.FromHours(hoursAway));

        Assert.Equal((state, coins), State);
        Assert.InRange(Bank.GetBuyRemainTime(), 1, Day);
    }

    [Fact]
    public void The_open_panel_follows_jumps_of_the_calendar()
    {
        using var game = Start();
        List<EventState> heard = [];
        Bank.AddCoin(100);
        Channels.Current.PiggyBankState.AddListener(heard.Add);
        Panel.SetInfo(0);
        // 20 hours and the 2 seconds run leave 3:59:58 of the day, shown as 3h:59m; the 5 hours
        // added later pass its end.
        game.Headless.Calendar.Advance(TimeSpan.FromHours(20));
        game.Run(2);
        Assert.Equal("3h:59m", Panel.countDownTxt.Value);

        game.Headless.Calendar.Advance(TimeSpan.FromHours(5));
        game.Run(2);
        Assert.Equal([EventState.Finished, EventState.NotStart], heard);
        Assert.Equal(("0/100", false), (Panel.progressTxt.Value, Panel.buyBtn.IsActive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_emptied_bank_leaves_no_countdown_to_the_next(bool isBroken)
    {
        using var game = Start();
        // Cuts the day to 10 seconds. The second filling is checked after 8 seconds, 13 after the
        // first, when a countdown left over from the first would have emptied it, and again after
        // 12, when its own has run out.
        GameData.Get<PiggyBankData>().resetTimeInHours = 10 / 3600f;
        Bank.AddCoin(100);
        game.Run(5);
        if (isBroken)
        {
            Bank.BuyPiggyBank();
        }
        else
        {
            game.Headless.Calendar.Advance(TimeSpan.FromHours(1));
            Bank.CheckEventState();
        }

        Bank.CheckEventState();
        Bank.AddCoin(100);
        game.Run(8);
        Assert.Equal((EventState.Full, 100), State);
        game.Run(4);
        Assert.Equal((EventState.NotStart, 0), State);
    }

    /// <summary>
    /// An unknown or finished state and negative coins start over at 0, and too many coins are cut
    /// to 100. A bank filled in the year 9999 still counts as full, while one filled in the year 1
    /// has long expired.
    /// </summary>
    [Theory]
    [InlineData((EventState)77, 50, 1, EventState.Occurring, 0)]
    [InlineData(EventState.Finished, 50, 1, EventState.Occurring, 0)]
    [InlineData(EventState.Occurring, -5, 1, EventState.Occurring, 0)]
    [InlineData(EventState.Full, int.MaxValue, 9999, EventState.Full, 100)]
    [InlineData(EventState.Full, 100, 1, EventState.NotStart, 0)]
    public void An_absurd_record_gives_a_working_bank(EventState saved, int savedCoins, int year, EventState state, int coins)
    {
        using var game = Start();
        var info = GameData.Profile<PiggyBankProfile>().Info;
        (info.eventState, info.totalCoins, info.fullCoinsTime) = (saved, savedCoins, new DateTime(year, 1, 1));
        game.Restart();
        game.WaitUntilPlayable();

        Assert.Equal((state, coins), State);
    }

    private static TestGame Start(int level = UnlockLevel)
    {
        // Four levels past the unlock are enough for the three wins in a row that the tests play
        // at most.
        var game = TestGame.Start([.. Enumerable.Repeat(Fixtures.OnePlate, UnlockLevel + 4)], savedLevel: level);
        game.Profile.hasRated = true;
        return game;
    }

    private static void WinAndLeave(TestGame game, string button = "Next")
    {
        game.WaitUntilPlayable();
        game.Win();
        game.Click<WinPanel>(button);
        // Gives the panels that follow a win time to come up before the caller looks at them.
        game.Run(6);
    }
}
