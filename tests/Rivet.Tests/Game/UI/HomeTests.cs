/*
 * Checks the home screen: the way in from the settings, the way out by the play button, the path
 * of level bubbles and the tabs of the bottom bar. AtHome opens it at a chosen saved level, while
 * the first test goes there by clicks. Home and the bottom bar are expected to show and hide
 * together when a level starts or ends.
 */
using Rivet.Game.Data;
using Rivet.Game.UI;
using Rivet.Playtest.Driving;
using Rivet.Tests.Support;

namespace Rivet.Tests.Game.UI;

public sealed class HomeTests
{
    private static HomePanel Home => UIMainManager.Panel<HomePanel>();
    private static BottomPanel Bar => UIMainManager.Panel<BottomPanel>();

    [Fact]
    public void Home_is_reached_from_the_settings_and_left_once_however_often_play_is_clicked()
    {
        using var game = TestGame.Start(Fixtures.TwoPlates, savedLevel: 12);
        Assert.False(Home.IsVisible() || Bar.IsVisible());
        UIMainManager.Panel<SettingPanel>().SetInfo(true);
        game.Run(0.5);
        game.Click<SettingPanel>("Home");
        game.Run(1);
        Assert.Equal((true, true, GameState.PreStart), (Home.IsVisible(), Bar.IsVisible(), game.State));

        // The point is kept so that the same spot can be tapped twice more: at once, and again
        // when the level has been built but is not yet playable.
        var point = game.Click<HomePanel>("Play");
        game.Tap(point);
        game.RunUntil(() => game.Controller.currentLevel is not null);
        var level = game.Level;
        game.Tap(point);
        game.WaitUntilPlayable();

        // A late tap that counted would have built a second level in place of this one. The win at
        // the end shows that the level can still be played through.
        Assert.Same(level, game.Level);
        Assert.False(Home.IsVisible() || Bar.IsVisible());
        game.Win();
    }

    /// <summary>
    /// The path shows at most one level already passed. Level 1 has none, so it gets three bubbles
    /// and no filled connector, while level 30 shows 29 as passed and then 30 to 32.
    /// </summary>
    [Theory]
    [InlineData(1, "1 2 3", 0)]
    [InlineData(2, "1 2 3 4", 1)]
    [InlineData(30, "29 30 31 32", 1)]
    public void The_path_runs_from_the_level_passed_to_those_to_come(int level, string numbers, int filled)
    {
        using var game = AtHome(level);

        var bubbles = Home.levelItems.Where(item => item.Owner.IsActive).ToArray();
        var connectors = Home.levelConnectors.Where(connector => connector.Owner.IsActive).ToArray();
        Assert.Equal(numbers, string.Join(' ', bubbles.Select(item => item.levelTxt.Value)));
        // There is a connector for each bubble, and those lit are as many as the levels passed.
        Assert.Equal((bubbles.Length, filled), (connectors.Length, connectors.Count(each => each.connectedGo.IsActive)));
        Assert.Equal(filled, bubbles.Count(item => item.bg.Sprite == GameData.Sprites.completedLevelBgSprite));
        // The current level is recognised by its background, which may be any of the difficulty
        // variants, and exactly one bubble may wear it.
        var current = Assert.Single(bubbles, item => GameData.Sprites.selectedLevelDifficultyBgSprites.Contains(item.bg.Sprite!));
        Assert.Equal($"{level}", current.levelTxt.Value);
    }

    [Fact]
    public void The_marker_follows_an_open_tab_and_the_locked_one_only_explains_itself()
    {
        using var game = AtHome(12);

        game.Click<BottomPanel>("Soon");
        game.Run(0.5);
        // Home is tab 1 and its marker rests at X 0, so a click on the locked tab must change
        // neither and leave Home in view.
        Assert.Equal((1, 0f, true), (Bar.mainTabs.CurrentTabIndex, Bar.tabChosenBgTrans.LocalPosition.X, Home.IsVisible()));
        var messages = game.Panel<ToopTipPanel>().uiPanel.Transform.Children.ToArray();
        Assert.Contains(messages, message => message.Owner.Get<FloatTextTooltip>() is { detailText.Value: "Comming Soon" });

        game.Click<BottomPanel>("Shop");
        game.Run(0.5);
        // The marker moves to the position of the shop's own tab, so the expected value is read
        // from the bar and not written as a number.
        Assert.Equal(Bar.mainTabs.Tabs[0].Transform.LocalPosition.X, Bar.tabChosenBgTrans.LocalPosition.X);
        Assert.False(Home.IsVisible());

        game.Click<BottomPanel>("Home");
        game.Run(0.5);
        Assert.Equal((0f, true), (Bar.tabChosenBgTrans.LocalPosition.X, Home.IsVisible()));
    }

    private static TestGame AtHome(int level)
    {
        var game = TestGame.Start(new GameStart { SavedLevel = level });
        Navigation.GoHome();
        game.Run(1);
        return game;
    }
}
