/*
 * Builds the settings board and, over it, a password box for developers. The board is a column of
 * rows with a frame stretched behind it, so its height follows the rows that are visible. Taps on
 * a clear button over the title open the password box, and its input goes to the panel through
 * OnPasswordSubmit.
 */
using Rivet.Engine.UI;
using Rivet.Game.UI;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>The three switches, the ways out of a level, and the developers' entry that hides behind the title.</summary>
internal static class SettingsLayout
{
    private const float RowWidth = 740;

    /// <summary>
    /// The board comes first so that the password box covers it. The hidden entry inside the board
    /// looks up passPanel when it is tapped, so it may be built before that field is set.
    /// </summary>
    public static SettingPanel Build() => Screen<SettingPanel>(
        SortingOrders.Settings, panel => [Board(panel), panel.passPanel = PasswordBox(panel).Owner], Entrance.Spring, dims: true);

    // The frame is drawn around a column, so that it shrinks when the level's buttons are hidden.
    private static VerticalLayoutGroup Board(SettingPanel panel)
    {
        // Zero size is enough here, because the frame is stretched to the column below.
        var frame = Frame(0, 0, Ribbon("Settings", Theme.Blue), HiddenEntry(panel), CloseButton(panel.OnContinueClick));
        // Without this the column would treat the frame as another row and make room for it.
        frame.Owner.Add(new LayoutElement { IgnoreLayout = true });
        var board = Column(
            20,
            frame.Stretched(),
            Setting("Music", "setting-music", panel.musicToggle = Switch(panel.OnSetMusic)),
            Setting("Sound", "setting-sound", panel.soundToggle = Switch(panel.OnSetSound)),
            Setting("Vibration", "setting-vibration", panel.vibrationToggle = Switch(panel.OnSetVibration)),
            panel.buttonGroup = LevelButtons(panel).Owner);
        // The frame is as large as the column with its padding, so this is what keeps the rows
        // clear of the border and the ribbon.
        board.Padding = new Edges(80, 90, 80, 140);
        return board;
    }

    /// <summary>
    /// The margins around the name leave 195 for the icon and 250 for the switch, so 295 of the row
    /// remain for the text.
    /// </summary>
    private static Image Setting(string name, string icon, Toggle toggle) => Well(RowWidth, 180).With(
        Picture(icon).Sized(130).At(Anchor.Left, 100, 0),
        Ink(name, TextSize.Large).Aligned(TextAlignment.Left).Stretched(195, 0, 250, 0),
        toggle.Named(name).At(Anchor.Right, -135, 0));

    /// <summary>
    /// One group, so that all three buttons come and go together. Home and Restart are 360 wide and
    /// stand 190 either side of the middle, which lines up their outer edges with the full-width
    /// Continue button.
    /// </summary>
    private static RectTransform LevelButtons(SettingPanel panel) => Group(
        Button("Home", Theme.Blue, panel.OnHomePageClick, 360, 140).WithIcon("setting-home").At(-190, 85),
        Button("Restart", Theme.Blue, panel.OnRestartClick, 360, 140).WithIcon("setting-restart").At(190, 85),
        Button("Continue", Theme.Go, panel.OnContinueClick, RowWidth, 160).At(0, -90)).Sized(RowWidth, 340);

    // It makes no sound and does not move, so that nothing gives it away.
    private static MultipleTapButton HiddenEntry(SettingPanel panel)
    {
        // A clear backdrop gives the button an area to tap without drawing anything. It comes
        // after the ribbon in the frame and so lies over the title.
        var entry = Backdrop(Color.Clear).Named("Hidden entry").Sized(440, 140).At(Anchor.Top, 0, 10).Owner
            .Add(new MultipleTapButton());
        entry.Clicked += () =>
        {
            // The box is shown before its field takes the focus, because the field lies inside it.
            panel.passPanel.SetActive(true);
            panel.passInputField.Focus();
        };
        return panel._multipleTapButton = entry;
    }

    private static Image PasswordBox(SettingPanel panel)
    {
        panel.passInputField = TextField("Password", isMasked: true).Named("Password");
        // Submitting from the field and clicking Enter lead to the same method. The submitted text
        // is dropped here because that method takes no argument.
        panel.passInputField.Submitted += _ => panel.OnPasswordSubmit();

        // It overhangs the screen, which shrinks as it springs away.
        return Backdrop().Named("Password box").Stretched(-500).With(Frame(
            820,
            540,
            Ribbon("Developer", Theme.Violet, width: 620),
            CloseButton(panel.ClosePassPanel).Named("Cancel"),
            panel.passInputField.At(0, 65),
            Button("Enter", Theme.Go, panel.OnPasswordSubmit, width: 400).At(Anchor.Bottom, 0, 160)));
    }
}
