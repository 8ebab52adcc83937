/*
 * Checks the lessons that introduce a feature once the player reaches its unlock level. Unlock
 * starts a game one level below that point, wins and leaves the win panel, which sets the lesson
 * going on the way home. Each test then follows, declines or disturbs the lesson through the hand
 * and the home buttons. Several end in PlayOn, which closes the feature's screen and wins another
 * level to show that nothing stayed locked.
 */
using Rivet.Game.DailyRewards;
using Rivet.Game.Data;
using Rivet.Game.LuckySpin;
using Rivet.Game.PiggyBank;
using Rivet.Game.Shop;
using Rivet.Game.UI;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Content;
using Rivet.Scenes.Levels;
using Rivet.Tests.Support;
using Vornex.Core.Runtime.Services;
using Vornex.UI;

namespace Rivet.Tests.Game.Tutorials;

public sealed class FeatureLessonTests
{
    /// <summary>
    /// Looked up on each use, so it also gives the current service after a test restarts the game.
    /// </summary>
    private static LuckySpinService Wheel => ServiceManager.Require<LuckySpinService>();
    private static DailyRewardService Board => ServiceManager.Require<DailyRewardService>();

    /// <summary>
    /// Pairs each feature with both ways out of the win panel. A feature added to the enum is
    /// picked up here by itself.
    /// </summary>
    public static MatrixTheoryData<GameFeatureType, string> Ways => new(Enum.GetValues<GameFeatureType>(), ["Next", "Close"]);

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_lesson_leads_from_the_win_to_its_feature_and_lets_the_player_play_on(GameFeatureType feature, string way)
    {
        using var game = Unlock(feature, way, hasAdverts: way == "Next");
        var rewards = Board.GetAvailableRewardCount();
        game.WaitForHand();
        // While the hand is up, just one control inside a game screen may be clickable: the one
        // that the lesson wants.
        Assert.Single(game.Clickables, control => control.Owner.GetInParents<BaseUI>() is not null);

        game.PassTutorial();
        game.Run(15);

        Assert.True(ScreenOf(game, feature).IsVisible());
        Assert.Equal($"{feature}", game.Profile.finishedFeatureTutorials[^1]);
        // The daily reward lesson claims one reward, so one fewer remains. Other lessons must
        // leave the board as it was, and only the wheel lesson may change the spin count.
        Assert.Equal(feature is GameFeatureType.DailyRewards ? rewards - 1 : rewards, Board.GetAvailableRewardCount());
        Assert.Equal(feature is GameFeatureType.LuckySpin ? 2 : 0, Wheel.SpinCount);
        PlayOn(game, feature);
    }

    [Theory]
    [InlineData(GameFeatureType.DailyRewards, false)]
    [InlineData(GameFeatureType.DailyRewards, true)]
    [InlineData(GameFeatureType.LuckySpin, false)]
    [InlineData(GameFeatureType.LuckySpin, true)]
    public void A_gift_that_is_declined_or_already_used_holds_nobody_up(GameFeatureType feature, bool isUsed)
    {
        using var game = Unlock(feature);
        game.WaitForHand();
        if (isUsed)
        {
            // Both gifts are used up whichever feature the row names, so the lesson in progress
            // finds its own already gone.
            Board.ClaimReward(0, Board.rewardItems[0]);
            Wheel.ConsumeSpin();
        }

        // Follows only the step that is showing. The rest of the lesson is left undone, and PlayOn
        // must still be able to close the screen and go on.
        game.FollowStep(game.Tutorial.CurrentStep!);
        game.Run(2);
        PlayOn(game, feature);
    }

    [Fact]
    public void Impatient_clicks_on_the_way_home_do_not_skip_the_lesson()
    {
        using var game = Unlock(GameFeatureType.PiggyBank, "Next");
        // Checks at every step until the hand appears that none of these home buttons can be
        // clicked, since one early click could lead the player away from the lesson.
        while (!game.Tutorial.handTrans.Owner.IsActive)
        {
            Assert.False(game.CanClick("Play") || game.CanClick("Tabs/Shop") || game.CanClick("Settings"));
            game.Step();
        }

        game.PassTutorial();
        game.WaitFor<PiggyBankPanel>();
    }

    [Fact]
    public void The_mask_steps_aside_while_a_popup_covers_its_button()
    {
        using var game = Unlock(GameFeatureType.Shop);
        game.WaitForHand();
        // Opens the settings over the masked button by calling the handler directly. Being able to
        // click Close shows that the mask gave way, and passing the lesson afterwards shows that
        // it came back.
        game.Panel<HomePanel>().OnSettingClick();
        game.Click<SettingPanel>("Close");
        game.PassTutorial();
        game.WaitFor<ShopPanel>();
    }

    [Fact]
    public void Quitting_half_way_leaves_the_level_playable_and_the_feature_open()
    {
        using var game = Unlock(GameFeatureType.LuckySpin);
        game.WaitForHand();
        // Restarts before any step is followed. The next win must not bring the lesson back, but
        // the wheel must be open with its free spin unspent.
        game.Restart();
        game.WaitUntilPlayable();
        game.Win();
        game.LeaveWinPanel("Close");
        game.Click<HomeRightPanel>("Spin");
        Assert.False(game.Tutorial.IsTutorial);
        Assert.True(Wheel.IsAvailableFreeSpin);
    }

    /// <summary>
    /// The default arm stands for the lucky spin, so a new feature needs its own arm or it will be
    /// sent to the wrong panel.
    /// </summary>
    private static BaseUI ScreenOf(TestGame game, GameFeatureType feature) => feature switch
    {
        GameFeatureType.Shop => game.Panel<ShopPanel>(),
        GameFeatureType.DailyRewards => game.Panel<DailyRewardPanel>(),
        GameFeatureType.PiggyBank => game.Panel<PiggyBankPanel>(),
        _ => game.Panel<LuckySpinPanel>(),
    };

    private static void PlayOn(TestGame game, GameFeatureType feature)
    {
        // The shop is a tab and is left through the home tab. The other screens have a Close
        // button of their own, addressed by panel name.
        game.Click(feature is GameFeatureType.Shop ? "Tabs/Home" : $"{ScreenOf(game, feature).Name}/Close");
        game.Run(1);
        Assert.False(game.Tutorial.handTrans.Owner.IsActiveInHierarchy);
        game.Click<HomePanel>("Play");
        game.WaitUntilPlayable();
        Assert.False(game.Tutorial.IsTutorial);
        game.Win();
    }

    private static TestGame Unlock(GameFeatureType feature, string way = "Close", bool hasAdverts = false)
    {
        var game = TestGame.Start(new GameStart
        {
            SavedLevel = DataFile.Load<GameConfig>("game-config").GetLevelUnlock(feature) - 1,
            HasTutorials = true,
            HasAdverts = hasAdverts,
            Options = new GameOptions { Levels = () => LevelCatalog.FromTexts([.. Enumerable.Repeat(Fixtures.OnePlate, 20)]) },
        });
        game.Profile.hasRated = true;
        game.Win();
        game.LeaveWinPanel(way);
        return game;
    }
}
