/*
 * Drives the settings panel over a running level and at home: its switches, the pause it puts on
 * the level, its ways out and the hidden password box that leads to the debug console. InSettings
 * or Open brings the panel up, TapEntry makes the quick taps that reveal the box, and WithPassword
 * builds a game whose environment holds a chosen password. Where WaitUntilPlayable stands last in
 * a test it is the check itself, since the level must have resumed for it to succeed.
 */
using System.Text;
using Rivet.Game.Data;
using Rivet.Game.UI;
using Rivet.Platform.Debugging;
using Rivet.Playtest.Driving;
using Rivet.Tests.Game.Gameplay;
using Rivet.Tests.Support;

namespace Rivet.Tests.Game.UI;

public sealed class SettingsTests
{
    private static SettingPanel Settings => UIMainManager.Panel<SettingPanel>();

    [Theory]
    [InlineData("Music")]
    [InlineData("Sound")]
    [InlineData("Vibration")]
    public void A_switch_changes_its_own_setting_and_survives_a_restart(string name)
    {
        using var game = InSettings();

        // Vibration alone is off at first.
        var expected = (name != "Music", name != "Sound", name == "Vibration");

        // The restart makes the game load its profile again, and reopening the panel shows whether
        // the toggles follow it; for Sound both tuples must read true, false, false.
        game.Click($"SettingPanel/{name}");
        game.Restart();
        game.WaitUntilPlayable();
        Open(game);

        Assert.Equal(expected, (game.Profile.IsMusic, game.Profile.IsSound, game.Profile.IsVibration));
        Assert.Equal(expected, (Settings.musicToggle.IsOn, Settings.soundToggle.IsOn, Settings.vibrationToggle.IsOn));
    }

    [Theory]
    [InlineData("Continue")]
    [InlineData("Close")]
    public void The_level_is_paused_until_the_settings_are_left(string button)
    {
        using var game = InSettings();
        Assert.Equal(GameState.Pause, game.State);

        game.Click($"SettingPanel/{button}");
        game.WaitUntilPlayable();
    }

    [Theory]
    [InlineData("Home", GameState.PreStart)]
    [InlineData("Restart", GameState.Playing)]
    public void Leaving_the_level_puts_the_hammer_back_unspent(string button, GameState state)
    {
        using var game = TestGame.Start(Moves.Wall, savedLevel: 12);
        var (level, stock) = (game.Level, game.Boosters.GetBoosterCount(BoosterType.BreakPiece));
        game.Use(BoosterType.BreakPiece);
        // The hammer is in hand but not yet used when the settings open, so its count must be
        // unchanged after leaving, and the old level object must be gone.
        Assert.NotEqual(GameState.Playing, game.State);
        Open(game);

        game.Click($"SettingPanel/{button}");
        game.Run(3);

        Assert.Equal((state, false), (game.State, Settings.IsVisible()));
        Assert.Equal(stock, game.Boosters.GetBoosterCount(BoosterType.BreakPiece));
        Assert.NotSame(level, game.Controller.currentLevel);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3)]
    public void A_level_that_is_still_starting_waits_behind_the_settings(double seconds)
    {
        using var game = TestGame.Start(Moves.Wall, savedLevel: 12);
        // With 0 the settings open right after the retry, with 0.3 a little way into the start.
        // Two seconds later the start must not have replaced the pause with play.
        game.Controller.RetryLevel();
        game.Run(seconds);
        Open(game);
        game.Run(2);
        Assert.Equal(GameState.Pause, game.State);

        game.Click("SettingPanel/Continue");
        game.WaitUntilPlayable();
    }

    [Fact]
    public void At_home_there_are_no_level_buttons_and_closing_starts_nothing()
    {
        using var game = InSettings();
        game.Click("SettingPanel/Home");
        game.Run(1);
        Open(game, showButtons: false);
        Assert.False(Settings.buttonGroup.IsActive);

        game.Click("SettingPanel/Close");
        game.Run(1);
        Assert.Equal((GameState.PreStart, false), (game.State, Settings.IsVisible()));
    }

    [Fact]
    public void Only_twenty_quick_taps_open_the_password_box_which_has_its_own_way_out()
    {
        using var game = InSettings();
        // The break of 0.6 seconds starts the count afresh: 38 taps in two runs of 19 open
        // nothing, and the next tap, the twentieth of the second run, does.
        TapEntry(game, 19);
        game.Run(0.6);
        TapEntry(game, 19);
        Assert.False(Settings.passPanel.IsActive);

        TapEntry(game, 1);
        Assert.True(Settings.passPanel.IsActive);

        game.Click("SettingPanel/Cancel");
        Assert.Equal((false, true), (Settings.passPanel.IsActive, Settings.IsVisible()));
    }

    /// <summary>
    /// Fourteen characters long, so the 242 spaces in the cases below fill the field's 256 exactly,
    /// and the X after them is character 257, which must make the password wrong instead of
    /// vanishing unnoticed.
    /// </summary>
    private const string Password = "verifypw@2468#";

    // The field holds 256 characters; whatever it had to drop or cut must not be mistaken for a blank or nothing.
    public static TheoryData<string?, string, bool> Passwords => new()
    {
        { Password, Password, true },
        { Password, "  verifypw@2468# ", true },
        { " verifypw@2468#\n", Password, true },
        { Password, "verifyPW@2468#", false },
        { Password, "", false },
        { Password, "verify😀pw@2468#", false },
        { Password, "😀verifypw@2468#", false },
        { Password, Password + new string(' ', 242), true },
        { Password, Password + new string(' ', 242) + "X", false },
        { "", "", false },
        { " ", " ", false },
        { null, "", false },
        { null, Password, false },
    };

    [Theory]
    [MemberData(nameof(Passwords))]
    public void Only_the_configured_password_opens_the_console_and_it_is_never_shown(string? password, string typed, bool opens)
    {
        using var game = WithPassword(password);
        game.WaitUntilPlayable();
        Open(game);
        TapEntry(game, 20);
        game.Host.Input.Type(typed);
        game.Step();
        // The label may hold bullets only, or nothing when nothing was typed.
        Assert.Matches("^•*$", Settings.passInputField.Label.Value);

        game.Click("SettingPanel/Enter");
        game.Run(1);

        // A right password opens the Options tab and hides the settings, while a wrong one leaves
        // them up and the tab closed.
        Assert.Equal((opens, !opens), (LocalDebugConsole.Instance.Tab is ConsoleTab.Options, Settings.IsVisible()));
    }

    /// <summary>
    /// Blanks at the ends are trimmed and do no harm, while a tab, a line break or an emoji inside
    /// is logged. The base password has 14 characters, so 9 copies make 126 and still work, and 10
    /// copies make 140 and are logged.
    /// </summary>
    [Theory]
    [InlineData(" verify\tpw@2468# ", true)]
    [InlineData("verify\npw@2468#", true)]
    [InlineData("verify😀pw@2468#", true)]
    [InlineData("verifypw@2468#verifypw@2468#", true, 10)]
    [InlineData(" verifypw@2468#\t", false)]
    [InlineData("verifypw@2468#verifypw@2468#", false, 9)]
    public void A_password_that_cannot_be_typed_is_logged_once_at_start_without_itself(string password, bool logged, int copies = 1) =>
        TypeThePassword(string.Concat(Enumerable.Repeat(password, copies)), logged);

    // The environment's bytes as the runtime reads them, where each that is not UTF-8 becomes U+FFFD: read so, these
    // passwords would share one key with each other and with the replacement character typed.
    [Theory]
    [InlineData("ff")]
    [InlineData("fe")]
    [InlineData("ed a0 80")]
    [InlineData("ef bf bd")]
    public void A_password_from_bytes_that_are_not_UTF8_cannot_be_typed(string hex)
    {
        byte[] raw = [.. "verify"u8, .. Convert.FromHexString(hex.Replace(" ", "")), .. "pw@2468#"u8];
        var password = Encoding.UTF8.GetString(raw);
        // Makes sure the case really carries a replacement character before the rest of the test
        // relies on it.
        Assert.Contains('\uFFFD', password);

        TypeThePassword(password, logged: true);
    }

    private static void TypeThePassword(string password, bool logged)
    {
        using var game = WithPassword(password);
        game.Headless.ExpectError("RIVET_DEVELOPER_PASSWORD");
        game.WaitUntilPlayable();
        Open(game);
        TapEntry(game, 20);
        game.Host.Input.Type(password.Trim());
        game.Step();
        game.Click("SettingPanel/Enter");
        game.Run(1);
        Assert.Equal(!logged, LocalDebugConsole.Instance.Tab is ConsoleTab.Options);
        // Opening the panel again before counting shows that the error is not logged anew at each
        // opening.
        Open(game);

        var lines = game.Headless.LogLines.Select(line => line.Message).ToArray();
        Assert.Equal(logged ? 1 : 0, lines.Count(line => line.Contains("RIVET_DEVELOPER_PASSWORD")));
        // The fragments lie on either side of the odd characters in the cases, so a log line that
        // quotes only one half of the password is caught as well.
        Assert.DoesNotContain(lines, line => line.Contains("verify") || line.Contains("2468"));
    }

    [Fact]
    public void The_session_info_shows_the_previous_run_and_can_be_closed()
    {
        using var game = TestGame.Start(Moves.Wall, savedLevel: 12);
        var panel = UIMainManager.Panel<SessionInfoPanel>();
        panel.Show();
        game.Run(0.5);
        Assert.Equal($"{game.Profile.lastSessionStartTime}", panel.lastSessionStartTime.Value);
        Assert.NotEmpty(panel.currentSessionStartTime.Value);
        Assert.Single(Reported.Take(), line => line.Contains("SessionInfoPanel_Opened"));

        game.Click("SessionInfoPanel/Close");
        game.WaitUntilPlayable();
    }

    /// <summary>
    /// Any other variable reads as null, so the environment of the machine that runs the tests has
    /// no influence.
    /// </summary>
    private static TestGame WithPassword(string? password) => new(new GameStart
    {
        SavedLevel = 12,
        Adjust = host => host with { Environment = name => name == "RIVET_DEVELOPER_PASSWORD" ? password : null },
    });

    private static TestGame InSettings()
    {
        var game = TestGame.Start(Moves.Wall, savedLevel: 12);
        Open(game);
        return game;
    }

    private static void Open(TestGame game, bool showButtons = true)
    {
        Settings.SetInfo(showButtons);
        game.Run(0.5);
    }

    private static void TapEntry(TestGame game, int times)
    {
        // At a tenth of a second apart the taps still count as one run, and twenty of them take
        // about two seconds of game time.
        for (var tap = 0; tap < times; tap++)
        {
            game.Tap(Settings._multipleTapButton.RectTransform.WorldCenter.XY());
            game.Run(0.1);
        }
    }
}
