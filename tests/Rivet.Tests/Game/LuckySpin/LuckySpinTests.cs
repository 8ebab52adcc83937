/*
 * Plays the lucky wheel through its panel and checks prizes, prices, the daily refill and what
 * survives a restart or a kill. Start opens the panel in a new game; Spin clicks the button, sits
 * through the advert if the spin is not free, and returns while the wheel still turns. Holdings
 * must be taken before a spin, since Gains and AssertPaidWhatIsPointedAt compare with that
 * snapshot. Restart carries the saved profile into a new game at a later or earlier time.
 */
using Rivet.Game.Boosters;
using Rivet.Game.Data;
using Rivet.Game.LuckySpin;
using Rivet.Game.UI;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Content;
using Rivet.Scenes.Levels;
using Rivet.Tests.Support;
using Vornex.Core.Runtime.Services;

namespace Rivet.Tests.Game.LuckySpin;

public sealed class LuckySpinTests
{
    /// <summary>
    /// Looked up afresh on each use, so that after a Restart these reach the objects of the new
    /// game and not of the old one.
    /// </summary>
    private static LuckySpinPanel Panel => UIMainManager.Panel<LuckySpinPanel>();
    private static LuckySpinService Service => ServiceManager.Require<LuckySpinService>();
    private static LuckySpinProfileInfo Saved => GameData.Profile<LuckySpinProfile>().Info;
    /// <summary>
    /// Rounded to whole hours, so the seconds that spins and adverts take do not show: 23 hours and
    /// 59 minutes still count as 24.
    /// </summary>
    private static int HoursLeft => (int)Math.Round(Service.GetBuyRemainTime() / 3600.0);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Three_spins_each_pay_what_stands_under_the_pointer_and_ask_for_no_advert_meanwhile(int seed)
    {
        using var game = Start(seed);
        for (var left = 2; left >= 0; left--)
        {
            var before = Holdings();
            Spin(game);
            // The first spin is free and the other two cost an advert. The mark must match the
            // spin under way, not the one that comes next.
            Assert.Equal(left < 2, Panel.adsTag.IsActive);
            game.Run(0.5);
            // A second click while the wheel turns must do nothing; the advert count at the end
            // would reveal one that got through.
            game.Click<LuckySpinPanel>("Spin");
            Assert.False(game.CanClick("LuckySpinPanel/Close"));
            game.RunUntil(() => !Panel.IsSpinning);

            AssertPaidWhatIsPointedAt(before);
            Assert.Equal($"Remainning Spins today: {left}/3", Panel.descriptionTxt.Value);

            // The button waits for the prize to fade before it shows what the next spin costs.
            Assert.Equal(("SPIN", SpinState.Active), (Panel.buttonTxt.Value, Panel.state));
        }

        // With no spins left the click starts neither a spin nor an advert, so the report below
        // still holds two adverts for three spins.
        game.Click<LuckySpinPanel>("Spin");
        game.Run(5);
        Assert.Equal(("SPIN OVER", false), (Panel.buttonTxt.Value, Panel.IsSpinning));
        var reported = Reported.Take();
        Assert.Equal(2, reported.Count(static line => line.Contains(" ad_impression ") && line.Contains("'REWARDED'")));
        Assert.Equal(2, reported.Count(static line => line.Contains(" lucky_spin ") && line.Contains("'rewarded_ads'")));
        Assert.Single(reported, static line => line.Contains(" lucky_spin ") && line.Contains("'free'"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_spin_keeps_its_price_on_the_button_from_its_start_until_its_prize_has_faded(bool buysWhilePrizeShows)
    {
        using var game = Start();

        // An advert that pays at once lets the next spin be bought before the last prize has gone.
        game.Ads.isFakeAds = buysWhilePrizeShows;
        var (free, advert) = (Look.Of(0, "SPIN"), Look.Of(1, "SPIN"));
        // Each pair is the price of this spin and the look that should follow it. The middle pair
        // is equal on purpose: the button then has nothing to change to.
        foreach (var (price, next) in (ReadOnlySpan<(Look, Look)>)[(free, advert), (advert, advert), (advert, Look.Of(2, "SPIN OVER"))])
        {
            game.Click<LuckySpinPanel>("Spin");
            if (price != free && !buysWhilePrizeShows)
            {
                game.WatchAdvert();
            }

            game.RunUntil(() => Panel.IsSpinning, 2);
            List<Look> seen = [Look.Now];
            // The condition runs again and again as the game advances, so it also notes each
            // change of the button. When the next spin is bought early it stops with the prize
            // fully shown, otherwise once the prize has faded and the next price is up.
            game.RunUntil(() =>
            {
                if (Look.Now != seen[^1])
                {
                    seen.Add(Look.Now);
                }

                var alpha = Panel.spinResult.fadeGroup.Alpha;
                return !Panel.IsSpinning && (buysWhilePrizeShows ? alpha == 1 : alpha == 0 && Look.Now == next);
            });

            var faded = buysWhilePrizeShows || next == price ? [] : new[] { next };
            // While the wheel turns the button is grey but keeps the mark and label position of
            // its own price, then shows that price again. The next look is expected only if the
            // prize was left to fade and the look differs, as Look compares by value.
            Assert.Equal([price with { Face = "grey", Text = Panel.btnContents[(int)SpinState.Disable] }, price, .. faded], seen);
        }
    }

    [Fact]
    public void Each_sector_is_drawn_as_often_as_its_weight_and_a_skipped_advert_costs_no_spin()
    {
        using var game = Start();
        // Sector i is repeated as often as its weight, so weights of 20 and 30 would claim the
        // numbers 0 to 19 and 20 to 49. Trying each number from 0 to 99 proves the shares without
        // any chance.
        Assert.Equal(
            GameData.Get<LuckySpinData>().spinRewards.SelectMany(static (reward, i) => Enumerable.Repeat(i, reward.randomPct)),
            Enumerable.Range(0, 100).Select(LuckySpinPanel.GetRandomResultIndex));

        // Uses up the free spin without turning the wheel, so the next click has to ask for an
        // advert. Closing that one early must leave the count at 2.
        Service.ConsumeSpin();
        game.Click<LuckySpinPanel>("Spin");
        game.Run(1);
        game.CloseAdvert();
        game.Run(1);
        Assert.Equal((2, false), (Service.SpinCount, Panel.IsSpinning));
    }

    [Theory]
    [InlineData("countdown")]
    [InlineData("calendar")]
    [InlineData("restart")]
    public void A_spent_wheel_is_refilled_once_and_spins_again(string way)
    {
        using var game = Start();
        Saved.spinCount = 0;
        // Leaves about 25 seconds of the cycle, few enough to play through.
        Restart(game, TimeSpan.FromHours(24) - TimeSpan.FromSeconds(25));
        Assert.Equal("SPIN OVER", Panel.buttonTxt.Value);
        var shown = Panel.countDownTxt.Value;
        game.RunUntil(() => Panel.countDownTxt.Value != shown, 2.2);
        Assert.Equal($"{Service.GetBuyRemainTime()}s", Panel.countDownTxt.Value);

        if (way is "restart")
        {
            Restart(game, TimeSpan.FromMinutes(1));
        }
        else
        {
            // Going one minute ahead passes the end of the cycle at once. Going one minute back
            // would make it 85 seconds by the calendar, so a refill within 25 proves that the
            // countdown itself brings it.
            game.Headless.Calendar.Advance(TimeSpan.FromMinutes(way is "calendar" ? 1 : -1));
        }

        game.RunUntil(() => Service.IsAvailableFreeSpin, way is "countdown" ? 25 : 1.5);
        Assert.Equal(("SPIN", 24), (Panel.buttonTxt.Value, HoursLeft));
        Spin(game);

        // Long enough for the old cycle's countdown to run out, had it been left running.
        game.Run(25);
        Assert.Equal(2, Service.SpinCount);
        // A further cycle has to refill the wheel too, so the first refill must have left the
        // watch for the next one running.
        game.Headless.Calendar.Advance(TimeSpan.FromHours(25));
        game.RunUntil(() => Service.IsAvailableFreeSpin, 1.5);
    }

    [Fact]
    public void Spins_spread_over_a_cycle_leave_its_end_where_it_was()
    {
        using var game = Start();
        Spin(game);
        game.RunUntil(() => !Panel.IsSpinning);
        // The cycle runs from the first start, whatever is spun within it: 20 hours leave 4, 3
        // more leave 1, and the last step passes the end by a minute and refills the wheel.
        Restart(game, TimeSpan.FromHours(20));
        Spin(game);
        game.RunUntil(() => !Panel.IsSpinning);
        Assert.Equal((1, 4), (Service.SpinCount, HoursLeft));

        Restart(game, TimeSpan.FromHours(3));
        Spin(game);
        game.RunUntil(() => !Panel.IsSpinning);
        Assert.Equal((0, 1), (Service.SpinCount, HoursLeft));

        Restart(game, TimeSpan.FromHours(1) + TimeSpan.FromMinutes(1));
        Assert.Equal((3, 24), (Service.SpinCount, HoursLeft));
    }

    [Fact]
    public void A_refill_during_a_spin_starts_no_second_one_and_keeps_the_new_free_spin()
    {
        using var game = Start();
        var before = Holdings();
        Spin(game);
        // The cycle ends while the wheel turns. The refill must not wake the button, and the
        // running spin must not be charged to the new three.
        game.Headless.Calendar.Advance(TimeSpan.FromHours(25));
        game.Run(1.5);
        Assert.Equal(SpinState.Disable, Panel.state);
        game.Click<LuckySpinPanel>("Spin");
        game.Run(15);

        AssertPaidWhatIsPointedAt(before);
        Assert.Equal(3, Service.SpinCount);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(1.5)]
    [InlineData(3.5)]
    public void A_spin_pays_once_when_the_screen_is_hidden_or_the_game_is_quit_under_it(double seconds)
    {
        using var game = Start();
        var before = Holdings();
        Spin(game);
        game.Run(seconds);
        // Hiding the panel cuts the spin short on screen. The long run that follows gives a second
        // payment time to show up, if there were one.
        Panel.Hide();
        game.Run(15);
        Panel.Show();
        game.Run(1);
        AssertPaidWhatIsPointedAt(before);
        Assert.Equal(2, Service.SpinCount);

        before = Holdings();
        Spin(game);
        game.Run(seconds);
        // The spin is still under way at the restart, so the new game must find exactly one prize
        // in the holdings and one spin left.
        Restart(game, TimeSpan.Zero);
        Assert.Single(Gains(before));
        Assert.Equal(1, Service.SpinCount);
    }

    // The folder is read as a kill leaves it: copied a moment after the frame in which the spin starts, with no quit.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spin_whose_game_dies_while_the_wheel_turns_is_found_paid_once_at_the_next_start(bool isFree)
    {
        var killed = Directory.CreateTempSubdirectory("rivet-").FullName;
        try
        {
            // The first game is over when this returns, having played the same spin to its end.
            // The second starts from the copy and must hold the very prize the first one saw, so
            // the prize has to be settled and saved as the spin starts.
            var (before, left, paid) = SpinAndCopy(isFree, killed);
            using var again = TestGame.Start(new GameStart { DataFolder = killed, HasAdverts = true, Options = Options });
            Assert.Equal(paid, Gains(before));
            Assert.Equal(left, Service.SpinCount);
        }
        finally
        {
            // The second game is disposed at the end of the try block, before its folder is
            // deleted here.
            Directory.Delete(killed, recursive: true);
        }
    }

    [Fact]
    public void A_clock_set_back_waits_one_cycle_from_then()
    {
        using var game = Start();
        Saved.spinCount = 0;
        // The saved time now lies three days ahead. Waiting for it would lock the wheel for four
        // days, so a full cycle is counted from the new present instead: 23 hours later one is
        // left, and 2 more refill it.
        Restart(game, TimeSpan.FromDays(-3));
        Assert.Equal((0, 24), (Service.SpinCount, HoursLeft));
        Restart(game, TimeSpan.FromHours(23));
        Assert.Equal((0, 1), (Service.SpinCount, HoursLeft));
        Restart(game, TimeSpan.FromHours(2));
        Assert.Equal((3, 24), (Service.SpinCount, HoursLeft));
    }

    /// <summary>
    /// A time in year 1 is long past, so the wheel is refilled whatever the count. A time in 9999
    /// cannot be waited for, so a new cycle begins and the count is brought into its range: the
    /// largest integer becomes 3 and -5 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(1, -5, 3)]
    [InlineData(9999, int.MaxValue, 3)]
    [InlineData(9999, -5, 0)]
    public void An_absurd_record_leaves_a_wheel_that_works(int year, int count, int expected)
    {
        using var game = Start();
        (Saved.eventState, Saved.spinCount, Saved.lastSpinTime) = ((EventState)77, count, new DateTime(year, 1, 1));
        Restart(game, TimeSpan.Zero);
        Assert.Equal((expected, 24), (Service.SpinCount, HoursLeft));
    }

    [Theory]
    [InlineData(SpinRewardType.Coin, "coin")]
    [InlineData(SpinRewardType.AddHole, "drill")]
    [InlineData(SpinRewardType.BreakPiece, "hammer")]
    [InlineData(SpinRewardType.ClearHoles, "magnet")]
    [InlineData(SpinRewardType.AddBox, "box")]
    [InlineData((SpinRewardType)99, null)]
    public void Each_kind_of_reward_pays_into_its_own_holding(SpinRewardType type, string? holding)
    {
        using var game = Start();
        var before = Holdings();
        Service.AddReward(new SpinReward(type, 7, 10));
        (string, int)[] paid = holding is null ? [] : [(holding, 7)];
        // An unknown kind of reward pays nothing and must not throw.
        Assert.Equal(paid, Gains(before));
    }

    [Fact]
    public void The_wheel_opens_at_its_level()
    {
        using var game = TestGame.Start(Fixtures.TwoPlates, savedLevel: 12);
        Assert.Equal((false, 0), (Service.IsEventStarted, Service.SpinCount));
        // Raising the level alone is not enough; the service opens the wheel when it is asked to
        // check. Level 13 is the first that has it, which is why Start saves that level.
        game.Profile.level++;
        Service.CheckEventState();
        Assert.Equal((true, 3), (Service.IsEventStarted, Service.SpinCount));
    }

    /// <summary>
    /// Eight weights of 12 make 96, short of 100. In the last case each weight is valid and only
    /// the number of rewards is wrong for the reason given.
    /// </summary>
    [Theory]
    [InlineData(8, 12, "less than 100")]
    [InlineData(8, -1, "between 0 and 100")]
    [InlineData(7, 20, "8 rewards")]
    public void A_faulty_table_is_refused_as_it_loads(int count, int weight, string reason)
    {
        var rewards = string.Join(',', Enumerable.Repeat($$"""{ "quantity": 1, "randomPct": {{weight}} }""", count));
        var fault = Assert.Throws<InvalidDataException>(
            () => LuckySpinFile.Parse($$"""{ "spinRewards": [{{rewards}}] }"""));
        Assert.Contains(reason, fault.Message);
    }

    private static GameOptions Options => new() { Levels = static () => LevelCatalog.FromTexts([Fixtures.TwoPlates]) };

    private static TestGame Start(int seed = 0)
    {
        var game = TestGame.Start(new GameStart { Seed = seed, SavedLevel = 13, HasAdverts = true, Options = Options });
        Open(game);
        return game;
    }

    // The spin is played to its end after the copy, and the screen shows it as it did when the prize was paid at the stop.
    private static (Dictionary<string, int> Before, int Left, (string, int)[] Paid) SpinAndCopy(bool isFree, string copy)
    {
        using var game = Start();
        // Spends the free spin first, then waits for the coin counter, because a counter still
        // climbing would break the comparison made while the next spin turns.
        if (!isFree)
        {
            Spin(game);
            game.RunUntil(() => !Panel.IsSpinning);
            game.RunUntil(IsCounterUpToDate, 2);
        }

        var (before, left) = (Holdings(), Service.SpinCount - 1);
        var shown = (Counter, Panel.descriptionTxt.Value);
        Spin(game);
        Disk.CatchUp();
        // Copied while the game is still running. The lock file stays behind, so the copy holds
        // the data without the running game's lock.
        foreach (var file in Directory.GetFiles(game.DataFolder).Where(static file => Path.GetFileName(file) != "rivet.lock"))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        List<(string, string)> seen = [];
        game.RunUntil(() =>
        {
            if (Panel.IsSpinning)
            {
                seen.Add((Counter, Panel.descriptionTxt.Value));
            }

            return !Panel.IsSpinning;
        });
        // The prize is already in the saved data by now, but neither the counter nor the text may
        // give it away before the wheel stops.
        Assert.All(seen, look => Assert.Equal(shown, look));
        AssertPaidWhatIsPointedAt(before);
        Assert.Equal((left, $"Remainning Spins today: {left}/3"), (Service.SpinCount, Panel.descriptionTxt.Value));
        game.RunUntil(IsCounterUpToDate, 2);
        return (before, left, [.. Gains(before)]);
    }

    private static string Counter => UIMainManager.Panel<TopPanel>().coinItemUI.resourceTxt.Value;

    /// <summary>
    /// Coins are credited before the top panel has counted up to them, so the shown text can lag
    /// behind the balance for a while.
    /// </summary>
    private static bool IsCounterUpToDate() => Counter == $"{GameData.Player.Resources[ResourceType.Coin]}";

    private static void Restart(TestGame game, TimeSpan later)
    {
        game.RestartAfter(later);
        Open(game);
    }

    private static void Open(TestGame game)
    {
        Navigation.GoHome();
        Panel.Show();
        game.Run(0.5);
    }

    private static void Spin(TestGame game)
    {
        // Has to be read before the click, which uses up the free spin and would change the
        // answer.
        var isFree = Service.IsAvailableFreeSpin;
        game.Click<LuckySpinPanel>("Spin");
        if (!isFree)
        {
            game.WatchAdvert();
        }

        game.RunUntil(() => Panel.IsSpinning, 2);
    }

    /// <summary>
    /// The keys double as the names of the pictures on the wheel, which AssertPaidWhatIsPointedAt
    /// relies on when it looks up the art.
    /// </summary>
    private static Dictionary<string, int> Holdings()
    {
        var boosters = ServiceManager.Require<BoosterService>();
        return new()
        {
            ["coin"] = GameData.Player.Resources[ResourceType.Coin],
            ["drill"] = boosters.GetBoosterCount(BoosterType.AddHole),
            ["hammer"] = boosters.GetBoosterCount(BoosterType.BreakPiece),
            ["magnet"] = boosters.GetBoosterCount(BoosterType.ClearWaitingHoles),
            ["box"] = boosters.GetBoosterCount(BoosterType.AddBoxSlot),
        };
    }

    /// <summary>
    /// A holding that shrank is listed too, with a negative amount, so a check for a single gain
    /// also rules out a loss elsewhere.
    /// </summary>
    private static IEnumerable<(string Art, int Amount)> Gains(Dictionary<string, int> before) =>
        Holdings().Select(now => (now.Key, Amount: now.Value - before[now.Key])).Where(static gain => gain.Amount != 0);

    // Judged as a player does: by the picture and the number that are nearest to the pointer.
    private static void AssertPaidWhatIsPointedAt(Dictionary<string, int> before)
    {
        float Distance(Component widget) => Vector3.Distance(widget.Transform.Position, Panel.arrowRect.Position);

        // Exactly one holding may have changed, so a prize paid twice shows as a doubled amount
        // that no longer matches the number on the wheel.
        var (art, amount) = Assert.Single(Gains(before));
        var (picture, number) = (Panel.rewardImages.MinBy(Distance)!, Panel.rewardDescriptions.MinBy(Distance)!);
        Assert.Equal((Art.Get(art), $"{amount}"), (picture.Sprite, number.Value.TrimStart('x')));
        Assert.Equal((picture.Sprite, number.Value), (Panel.spinResult.contentImg.Sprite, Panel.spinResult.amountTxt.Value));
    }

    /// <summary>
    /// The spin button as a player sees it: its face, its advert mark, where its label stands, what it says and whether the
    /// mark leaves the words clear.
    /// </summary>
    private sealed record Look(string Face, bool HasMark, Vector2 Label, string Text, bool IsClear = true)
    {
        /// <summary>
        /// In the order of the panel's button sprites, since Now turns a sprite's position there
        /// into a name. A sprite that is not among them gives -1 and throws.
        /// </summary>
        private static readonly string[] Faces = ["green", "advert", "grey"];

        public static Look Now
        {
            get
            {
                var (label, mark) = (Panel.buttonTxt.RectTransform, Panel.adsTag.RectTransform);
                // The words are centred on the label, so they reach half their width to its right,
                // but no further than the label itself. Words 80 wide in a label of 100 at 0 end
                // at 40; a mark 30 wide at 60 begins at 45 and leaves them clear.
                var wordsEnd = label.AnchoredPosition.X + MathF.Min(Panel.buttonTxt.PreferredSize.X, label.Size.X) / 2;
                return new(
                    Faces[Array.IndexOf(Panel.btnSprites, Panel.buttonImg.Sprite)],
                    Panel.adsTag.IsActive,
                    label.AnchoredPosition,
                    Panel.buttonTxt.Value,
                    !Panel.adsTag.IsActive || wordsEnd < mark.AnchoredPosition.X - mark.Size.X / 2);
            }
        }

        /// <summary>The button dressed for a price: the advert's face wears the mark, with the label beside it.</summary>
        public static Look Of(int face, string text) =>
            new(Faces[face], face == 1, face == 1 ? Panel.labelPositionBesideTag : Panel.labelPosition, text);
    }
}
