using Rivet.Engine.UI;
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Game.SoundAndHaptic;
using Rivet.Platform.Debugging;
using Vornex.Core.Runtime.Services;

namespace Rivet.Game.UI;

/// <summary>The three switches and, in a level, the ways out of it. It also hides the entry to the developer options.</summary>
public sealed class SettingPanel : ActionPanel
{
    private const string PasswordSetting = "RIVET_DEVELOPER_PASSWORD";
    private const int HiddenEntryTaps = 20;

    public Toggle musicToggle = null!;
    public Toggle soundToggle = null!;
    public Toggle vibrationToggle = null!;

    /// <summary>Home, restart and continue.</summary>
    public SceneObject buttonGroup = null!;

    public MultipleTapButton _multipleTapButton = null!;
    public SceneObject passPanel = null!;
    public TextInput passInputField = null!;

    private bool shouldPauseGame;
    private string developerPassword = "";

    private static SoundHapticService Sound => ServiceManager.Require<SoundHapticService>();

    public void SetInfo(bool showButtons)
    {
        buttonGroup.SetActive(showButtons);
        Show();
    }

    public override void OnInAnimationStart()
    {
        // Opened just before play begins, it would otherwise let the level run behind it, and a tutorial cover it.
        var game = GameController.I;
        shouldPauseGame = IsVisible() && (game.currentState == GameState.Playing || game.IsAboutToPlay);
        if (shouldPauseGame)
        {
            game.PauseGame(true, false);
        }
    }

    public override void OnOutAnimationStart() => ClosePassPanel();

    public void OnSetSound(bool isOn) => Sound.SetSoundOn(isOn);

    public void OnSetMusic(bool isOn) => Sound.SetMusicOn(isOn);

    public void OnSetVibration(bool isOn) => Sound.SetVibrationOn(isOn);

    public void OnHomePageClick() => AfterInterstitial(() =>
    {
        Navigation.GoHome();
        Hide();
    });

    public void OnRestartClick() => AfterInterstitial(() =>
    {
        GameController.I.RetryLevel();
        Hide();
    });

    public void OnContinueClick()
    {
        if (!TakesClicks)
        {
            return;
        }

        if (shouldPauseGame)
        {
            GameController.I.PauseGame(false, true);
        }

        Hide();
    }

    /// <summary>Without a password in the settings, nothing opens the console.</summary>
    public void OnPasswordSubmit()
    {
        // What the field had to drop or cut was typed all the same, so what it kept is not the player's password.
        if (developerPassword.Length > 0 && !passInputField.HasRefused && passInputField.Value.Trim() == developerPassword)
        {
            DebugConsole.Current.OpenOptions();
            ClosePassPanel();
            OnContinueClick();
        }
    }

    /// <summary>Forgets what was typed, so that the next person finds no password waiting.</summary>
    public void ClosePassPanel()
    {
        passInputField.Value = "";
        passPanel.SetActive(false);
    }

    protected override void OnStart()
    {
        Preset(musicToggle, Sound.IsMusicOn);
        Preset(soundToggle, Sound.IsSoundOn);
        Preset(vibrationToggle, Sound.IsVibrationOn);
        _multipleTapButton.requiredTapCount = HiddenEntryTaps;
        ClosePassPanel();
        developerPassword = ReadPassword();

        // The lose panel can open over the settings and leave the level, and their buttons must not outlast it.
        GameController.I.LevelCleared += Hide;

        static void Preset(Toggle toggle, bool isOn)
        {
            toggle.SetWithoutNotice(isOn);
            toggle.Announce();
        }
    }

    // Trimmed as the typed text is, so that a blank around the setting does not lock its owner out. Start-up is over by
    // now and only errors reach the log, and a password that nobody can type leaves the console shut for good.
    private string ReadPassword()
    {
        var password = Host.Current.Settings.Environment(PasswordSetting)?.Trim() ?? "";
        if (password.Length > 0 && !passInputField.CanHold(password))
        {
            Log.Error($"SettingPanel: Start: {PasswordSetting} cannot be typed into the password field, so nothing opens the "
                + $"developer console: it must fit in {passInputField.CharacterLimit} characters, without tabs, line breaks, "
                + "characters beyond the Basic Multilingual Plane such as emoji, or U+FFFD, which bytes that are not UTF-8 become");
            return "";
        }

        return password;
    }

    protected override void OnDestroy() => GameController.Instance?.LevelCleared -= Hide;
}
