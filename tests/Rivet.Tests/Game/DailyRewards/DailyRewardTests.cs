using Rivet.Game.Boosters;
using Rivet.Game.DailyRewards;
using Rivet.Game.Data;
using Rivet.Game.Shop;
using Rivet.Game.UI;
using Rivet.Scenes;
using Rivet.Tests.Support;
using Rivet.Tests.Vornex.Ads;
using Vornex.Core.Runtime.Services;

namespace Rivet.Tests.Game.DailyRewards;

public sealed class DailyRewardTests
{
    private const string FreshBoard = "Available Available Available Unavailable Unavailable Unavailable";
    private const int Minute = 60;
    private const int Day = 24 * 60 * Minute;

    private static DailyRewardService Board => ServiceManager.Require<DailyRewardService>();
    private static DailyRewardPanel Panel => UIMainManager.Panel<DailyRewardPanel>();
    private static DailyRewardProfileInfo Saved => GameData.Profile<DailyRewardProfile>().Info;
    private static string States => string.Join(' ', Board.rewardItems.Select(row => row.State));
    private static string CoolDownText => Panel.items[1].priceTxt.Value;
    private static int Wallet => GameData.Player.Resources[ResourceType.Coin];
    private static string Counter => UIMainManager.Panel<TopPanel>().coinItemUI.resourceTxt.Value;

    [Fact]
    public void The_board_opens_as_the_level_before_its_own_is_won()
    {
        using var game = TestGame.Start(Fixtures.TwoPlates, savedLevel: 6);
        Assert.Equal(EventState.NotStart, Board.State);

        game.Win();
        game.WaitFor<WinPanel>();
        Assert.Equal((EventState.Occurring, FreshBoard, 6), (Board.State, States, Board.GetAvailableRewardCount()));
    }

    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 10)]
    [InlineData(3, 30)]
    public void A_double_click_pays_once_and_the_counter_waits_for_the_coins(int row, int paid)
    {
        using var game = Open();
        Reported.Take();

        game.Tap(game.Click($"Reward {row}/Claim"));
        if (row == 3)
        {
            game.WatchAdvert();
        }

        game.RunUntil(() => Wallet > 0);
        Assert.Equal("0", Counter);
        game.Run(4);
        Assert.Equal((paid, $"{paid}", 5), (Wallet, Counter, Board.GetAvailableRewardCount()));
        Assert.Contains(Reported.Take(), line => line.EndsWith($"daily_reward_claim {{'checkpoint':{row - 1}}}"));
    }

    [Fact]
    public void The_chain_moves_one_row_for_each_advert_that_is_watched_to_its_end()
    {
        using var game = Open();
        var boosters = ServiceManager.Require<BoosterService>();
        var drills = boosters.GetBoosterCount(BoosterType.AddHole);

        game.Click("Reward 3/Claim");
        game.RunUntil(() => game.Mediation.Card is not null);
        game.CloseAdvert();
        game.Run(5);
        Assert.Equal((FreshBoard, 0), (States, Wallet));

        ClaimForAdvert(game, 3);
        ClaimForAdvert(game, 4);
        Assert.Equal(drills + 1, boosters.GetBoosterCount(BoosterType.AddHole));
        Reopen(game, after: Minute);
        Assert.Equal("Available Available Claimed Claimed Available Unavailable", States);
        Assert.Equal(2 / 3f, Panel.progressSlider.Value);
        Assert.Equal([true, true, false, false], Panel.dots.Select(dot => dot.claimedGo.IsActive));
        Assert.Equal([false, false, true, false], Panel.dots.Select(dot => dot.availableGo.IsActive));
    }

    [Fact]
    public void A_missing_advert_leaves_the_row_and_still_tells_the_tutorial()
    {
        using var game = Open(hasAdverts: false);
        List<string> words = [];
        game.Run(1);
        Channels.Current.TutorialTrigger.AddListener(words.Add);

        game.Click("Reward 3/Claim");
        Assert.Equal(("ClickButton", FreshBoard), (Assert.Single(words), States));
        Assert.NotNull(game.Host.Scene.Find("Interface/DailyRewardPanel/Panel/Board/Free/Reward 1/Claim"));
    }

    [Fact]
    public void Midnight_resets_the_open_board_and_ends_its_cooldown_for_good()
    {
        using var game = Open();
        game.Click("Reward 1/Claim");
        game.Click("Reward 2/Claim");
        ClaimForAdvert(game, 3);

        game.Pass(Day);
        game.RunUntil(() => States == FreshBoard, 61);
        Assert.Equal(("FREE", 0f), (CoolDownText, Panel.progressSlider.Value));
        game.Click("Reward 2/Claim");
        Assert.Equal("30m", CoolDownText);
        game.Run(2.5);
        Assert.Equal(("29m 58s", 70), (CoolDownText, Wallet));
    }

    [Fact]
    public void A_claim_at_noon_is_undone_by_the_change_of_date_and_not_before()
    {
        using var game = Open();
        PassUntil(game, DateTimeWrapper.Now.Date.AddHours(12));
        var claimed = DateTimeWrapper.Now;
        Assert.Equal(12, claimed.Hour);
        game.Click("Reward 1/Claim");
        const string OneClaimed = "Claimed Available Available Unavailable Unavailable Unavailable";

        PassUntil(game, claimed.Date.AddDays(1).AddMinutes(-10));
        game.Run(61);
        Assert.Equal(OneClaimed, States);

        PassUntil(game, claimed.Date.AddDays(1).AddMinutes(1));
        game.RunUntil(() => States == FreshBoard, 61);
    }

    [Fact]
    public void An_advert_that_runs_over_midnight_pays_and_leaves_the_new_board_whole()
    {
        using var game = Open();
        ClaimForAdvert(game, 3);
        ClaimForAdvert(game, 4);
        ClaimForAdvert(game, 5);

        game.Click("Reward 6/Claim");
        game.RunUntil(() => game.Mediation.Card is not null);
        game.Pass(Day);
        game.RunUntil(() => States == FreshBoard, 61);
        game.WatchAdvert();
        game.Run(6);
        Assert.Equal((FreshBoard, 0, 110, "110"), (States, Saved.adsItemMilestone, Wallet, Counter));
    }

    [Theory]
    [InlineData(10 * Minute, "20m", RewardItemState.Claimed)]
    [InlineData(40 * Minute, "FREE", RewardItemState.Claimed)]
    [InlineData(Day, "FREE", RewardItemState.Available)]
    [InlineData(-3 * Day, "30m", RewardItemState.Claimed)]
    public void A_restart_takes_the_cooldown_and_the_day_from_the_clock(int seconds, string text, RewardItemState firstRow)
    {
        using var game = Open();
        game.Click("Reward 1/Claim");
        game.Click("Reward 2/Claim");

        Reopen(game, after: seconds);
        var row = Board.rewardItems[1];
        var left = row.State == RewardItemState.CoolDown ? $"{(row.SecondsLeft + 30) / 60}m" : CoolDownText;
        Assert.Equal((text, firstRow, 30), (left, Board.rewardItems[0].State, Wallet));
    }

    [Fact]
    public void A_cooldown_makes_up_for_time_spent_minimised_and_then_runs_out()
    {
        using var game = Open();
        game.Click("Reward 2/Claim");

        game.Host.SetPaused(true);
        game.Pass(30 * Minute - 5);
        game.Host.SetPaused(false);
        game.RunUntil(() => CoolDownText == "3s", 3);
        game.RunUntil(() => CoolDownText == "FREE", 4);
        game.Click("Reward 2/Claim");
        Assert.Equal(20, Wallet);
    }

    [Theory]
    [InlineData("no list", FreshBoard)]
    [InlineData("fewer rows", "Claimed Available Available Unavailable Unavailable Unavailable")]
    [InlineData("more rows", FreshBoard)]
    [InlineData("nonsense", FreshBoard)]
    public void Saved_rows_are_fitted_to_the_table(string fault, string states)
    {
        using var game = Open();
        Saved.itemProfiles = fault switch
        {
            "no list" => null!,
            "fewer rows" => [new() { state = RewardItemState.Claimed }],
            "more rows" => [.. Saved.itemProfiles, new() { state = RewardItemState.Available }],
            _ => [new() { state = RewardItemState.CoolDown }, null!, new() { state = (RewardItemState)9 }],
        };
        (Saved.adsItemMilestone, Saved.lastResetTime) = (-5, DateTime.MaxValue);

        Reopen(game);
        Assert.Equal((states, 6), (States, Saved.itemProfiles.Count));
        game.Pass(Day);
        Assert.True(Board.CheckResetRewardsByNewDay());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_short_chain_has_a_finite_progress(int length)
    {
        using var game = Open();
        Board.adsItems.RemoveRange(length, Board.adsItems.Count - length);
        Board.ResetRewards();
        Assert.Equal(0, Board.GetAdsProgress());

        Board.ClaimReward(2, Board.rewardItems[2]);
        Assert.Equal(1, Board.GetAdsProgress());
    }

    [Fact]
    public void The_shop_opens_over_the_board_and_leads_back_to_it()
    {
        using var game = Open();
        UIMainManager.Panel<TopPanel>().coinItemUI.OnAddResourceClick();
        var shop = UIMainManager.Panel<ShopPanel>();
        Assert.True(shop.IsVisible() && shop.closeButGo.IsActiveInHierarchy);
        shop.Hide();
        Assert.True(Panel.IsVisible());
    }

    [Fact]
    public void Large_amounts_fly_as_fewer_particles() =>
        Assert.Equal([7, 10, 10, 50], new[] { 7, 10, 25, 100 }.Select(DailyRewardItemUI.ParticleCount));

    private static TestGame Open(bool hasAdverts = true)
    {
        var game = TestGame.Start(AdvertGame.Setup() with { SavedLevel = 8, HasAdverts = hasAdverts });
        ShowBoard(game);
        return game;
    }

    private static void Reopen(TestGame game, int after = 0)
    {
        game.Pass(after);
        game.Restart();
        game.WaitUntilPlayable();
        ShowBoard(game);
    }

    private static void ShowBoard(TestGame game)
    {
        Navigation.GoHome();
        Panel.Show();
        game.Run(1);
    }

    // Moves the calendar to a moment of the local day, which is all that the turn of the board is about.
    private static void PassUntil(TestGame game, DateTime local) => game.Pass((local - DateTimeWrapper.Now).TotalSeconds);

    private static void ClaimForAdvert(TestGame game, int row)
    {
        game.Click($"Reward {row}/Claim");
        game.WatchAdvert();
        game.Run(4);
    }
}
