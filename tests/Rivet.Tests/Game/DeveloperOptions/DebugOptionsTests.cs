/*
 * Drives the developer console through its own buttons and fields, as a user would, and checks the
 * effect on the running game. xUnit builds a new instance for each case, so each one begins with a
 * fresh game at saved level 4 and the options already open. Click and Type address controls by
 * their name below the console, and the tests then step or run the game until the effect shows.
 * Dispose ends the game after each case.
 */
using Rivet.Engine.UI;
using Rivet.Game.Data;
using Rivet.Game.DeveloperOptions;
using Rivet.Game.UI;
using Rivet.Platform.Debugging;
using Rivet.Tests.Support;

namespace Rivet.Tests.Game.DeveloperOptions;

public sealed class DebugOptionsTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(Fixtures.TwoPlates, savedLevel: 4);

    /// <summary>
    /// The field initialiser has started the game by the time this body runs, so there is a current
    /// console to open.
    /// </summary>
    public DebugOptionsTests() => DebugConsole.Current.OpenOptions();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Go takes the typed number and raises 0 to 1. Next and Previous ignore the typed 9 and count
    /// from the saved level 4, giving 5 and 3.
    /// </summary>
    [Theory]
    [InlineData("5", "Go", 5)]
    [InlineData("0", "Go", 1)]
    [InlineData("9", "Next", 5)]
    [InlineData("9", "Previous", 3)]
    public void A_jump_starts_the_level_afresh(string typed, string button, int level)
    {
        // The old level is kept so that the wait below can tell a newly built level from it, and
        // the points are set to 3 so that their return to 0 can be seen.
        var before = _game.Level;
        _game.Controller.easyPoint = 3;

        Type("Level", typed);
        Click(button);
        _game.RunUntil(() => _game.Controller.currentLevel is { } now && now != before);

        Assert.Equal((level, 0), (_game.Profile.level, _game.Controller.easyPoint));
    }

    [Theory]
    [InlineData("Win", GameState.Win)]
    [InlineData("Lose", GameState.Lose)]
    [InlineData("Break wave", GameState.Win)]
    public void A_level_can_be_ended(string button, GameState verdict)
    {
        Click(button);
        _game.RunUntil(() => _game.State == verdict);
    }

    [Theory]
    [InlineData(GameState.PreStart)]
    [InlineData(GameState.Playing)]
    public void Without_a_level_only_the_saved_level_changes(GameState state)
    {
        // The state is set after the level is cleared, so that the case's value is the one in
        // force when the buttons are clicked.
        _game.Controller.ClearLevel();
        _game.Controller.SetState(state);

        Click("Win", "Lose", "Break wave", "Next");
        _game.Run(3);

        // Next still moves the saved level from 4 to 5, but no button builds a level or changes
        // the state.
        Assert.Equal((5, state, null), (_game.Profile.level, _game.State, _game.Controller.currentLevel));
    }

    [Theory]
    [InlineData("Level", "7", "100000")]
    [InlineData("Coins", "250", "-1")]
    [InlineData("Coins", "250", "99999999999")]
    [InlineData("Screw model (1 or 2)", "2", "0")]
    [InlineData("Frame rate (0: no limit)", "30", "1")]

    // The field cannot take these whole: an emoji is dropped, and the 300 blanks for each space cut the text.
    [InlineData("Level", "7", "1😀2")]
    [InlineData("Background", "#00FF00", "#FF00😀00")]
    [InlineData("Background", "#00FF00", "#FF0000 \t")]
    [InlineData("Coins", "250", "25 000")]
    public void A_value_out_of_range_or_not_taken_whole_is_refused(string name, string sound, string unsound)
    {
        // The sound value goes in first, because a refusal must put the field back to it.
        Type(name, sound);
        // Each space becomes 300 blanks, so "25 000" is typed as 305 characters.
        Type(name, unsound.Replace(" ", new string(' ', 300), StringComparison.Ordinal));

        Assert.Equal(sound, _game.Host.Scene.FindAll<TextInput>().Single(field => field.Name == name).Value);
        Assert.Contains(_game.Host.Scene.FindAll<Text>(), text => text.Value == $"{name}: that value is refused.");
    }

    [Fact]
    public void A_click_on_add_takes_the_amount_that_is_still_being_typed()
    {
        var coins = _game.Profile.Resources[ResourceType.Coin];
        Click("Coins");
        // The text is typed without Enter, so Add itself has to pick up the 50.
        _game.Host.Input.Type("50");
        _game.Step();
        Click("Add");
        Assert.Equal(coins + 50, _game.Profile.Resources[ResourceType.Coin]);
    }

    [Fact]
    public void The_background_takes_a_colour_and_ignores_other_texts()
    {
        // The order matters: the first text turns the background red, and the second must leave
        // that red in place.
        foreach (var text in new[] { "#FF0000", "no colour" })
        {
            new DebugOptions { backgroundColorHEX = text }.ChangeBackground();
            Assert.Equal(Color.Hex(0xFF0000), _game.Cameras.gameplayCamera.ClearColor);
        }
    }

    [Fact]
    public void The_console_covers_the_level_until_it_is_closed()
    {
        _game.Step();
        Assert.All(_game.Clickables, control => Assert.StartsWith("Console/", control.Owner.Path()));
        // A screw without a click point is one that a click can't reach, here because the console
        // lies over it.
        Assert.All(_game.Screws, screw => Assert.Null(_game.ClickPoint(screw)));

        Click("Close");
        _game.WaitUntilPlayable();
    }

    [Fact]
    public void The_lower_options_switch_the_picture_and_the_adverts_and_open_the_session_info()
    {
        _game.Step();
        // The wheel scrolls the list so that the lower options can be clicked.
        _game.Wheel(-10);
        Click("Fake adverts", "Hide interface", "Session info");

        _game.WaitFor<SessionInfoPanel>();
        Assert.Equal((4, true), (_game.Cameras.yOffset, _game.Ads.isFakeAds));
        _game.Click<SessionInfoPanel>("Close");
    }

    [Fact]
    public void The_log_tab_keeps_the_newest_lines()
    {
        Click("Log");
        _game.Host.Log.MinimumLevel = LogLevel.Info;
        for (var line = 1; line <= LocalDebugConsole.MostLines + 20; line++)
        {
            Log.Info($"Line {line}");
        }

        _game.RunFrames(2);

        var shown = _game.Host.Scene.FindAll<Text>().Select(text => text.Value).Where(text => text.StartsWith("Line ")).ToList();
        Assert.Equal(("Line 120", "Line 21"), (shown[0], shown[^1]));
    }

    private void Click(params string[] names) => Array.ForEach(names, name => _game.Click($"Console/{name}"));

    private void Type(string name, string text)
    {
        Click(name);
        _game.Enter(text);
    }
}
