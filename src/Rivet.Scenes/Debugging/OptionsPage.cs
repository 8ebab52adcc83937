/*
 * Builds a row for each debug option and keeps the rows in step with the values behind them. Each
 * value or switch row leaves a reader in _readers, which copies the option's present value into
 * its widget. Refresh sets the status line and runs all the readers, both when the page is enabled
 * and after a field is edited. Create must make the page before the rows, since they register with
 * it.
 */
using Rivet.Engine.UI;
using Rivet.Platform.Debugging;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Debugging;

/// <summary>The console's options tab: a heading for each group, then its values, switches and actions.</summary>
internal sealed class OptionsPage : Component
{
    private const float Width = 860;
    private const float Height = GlossyButton.LeastHeight;
    private const float Gap = 14;
    private const int ActionsInRow = 3;

    private readonly Text _status = Ink("", TextSize.Small).Named("Status").Wide(Width).At(Anchor.Bottom, 0, 24);
    private readonly List<Action> _readers = [];

    public static OptionsPage Create(IEnumerable<OptionGroup> groups)
    {
        var page = new OptionsPage();
        page._status.IsRich = false;
        var list = ScrollArea(Gap, [.. groups.SelectMany(page.Rows)]).Stretched(0, 60, 0, 0);
        return Group(list, page._status).Named("Options page").Owner.Add(page);
    }

    protected override void OnEnable() => Refresh("Scroll for more options.");

    /// <summary>
    /// The offset is to the title's middle, so half the width puts its left edge 10 from the row's
    /// edge. AtRight does the same from the other side.
    /// </summary>
    private static Text Title(string name, float width) =>
        Ink(name, 40).Aligned(TextAlignment.Left).Wide(width).At(Anchor.Left, width / 2 + 10, 0);

    private static T AtRight<T>(T widget, float inset = 0)
        where T : Component => widget.At(Anchor.Right, -inset - widget.RectTransform.Size.X / 2, 0);

    private IEnumerable<EngineObject> Rows(OptionGroup group) =>
    [
        Pill(Width, 60).With(Label(group.Title, 38).Stretched()),
        .. group.Values.Select(ValueRow),
        .. group.Switches.Select(SwitchRow),
        .. group.Actions.Chunk(ActionsInRow).Select(ActionRow),
    ];

    private RectTransform ValueRow(ValueOption option)
    {
        const float FieldWidth = 330, UseWidth = 240;
        var field = TextField(option.Hint, FieldWidth).Named(option.Name);
        // What the field had to drop or cut was typed all the same, so what it kept is not the value that was meant.
        field.EditEnded += text =>
            Refresh(!field.HasRefused && option.TryWrite(text) ? "" : $"{option.Name}: that value is refused.");
        // Refresh runs this after an edit too, so a refused text gives way to the value that the
        // option still holds.
        _readers.Add(() => field.Value = option.Read());

        // The title gets what the field and the button leave. Without a button that is 860 - 330 -
        // 0 - 28 = 502. With one the inset is 240 + 14 = 254, and the title gets 248.
        var inset = option.Use is null ? 0 : UseWidth + Gap;
        var row = Group(Title(option.Name, Width - FieldWidth - inset - 2 * Gap), AtRight(field, inset)).Sized(Width, Height);
        return option.Use is { } use ? row.With(AtRight(ActionButton(use, Theme.Go, UseWidth))) : row;
    }

    private RectTransform SwitchRow(SwitchOption option)
    {
        var toggle = Switch(option.Write).Named(option.Name);
        // Set without notice, so that showing the present value doesn't write it back to the
        // option.
        _readers.Add(() => toggle.SetWithoutNotice(option.Read()));
        return Group(Title(option.Name, 600), AtRight(toggle)).Sized(Width, Height);
    }

    /// <summary>
    /// The buttons fill the row however many there are, as n buttons have n - 1 gaps between them.
    /// Three get 874 / 3 - 14, about 277 each, and a last row with a single action gets the full
    /// 860.
    /// </summary>
    private HorizontalLayoutGroup ActionRow(ActionOption[] options) =>
        Row(Gap, [.. options.Select(option => ActionButton(option, Theme.Blue, (Width + Gap) / options.Length - Gap))]);

    private GlossyButton ActionButton(ActionOption option, Theme theme, float width)
    {
        var button = Button(option.Name, theme, option.Run, width, Height);
        button.Label.FontSize = 38;
        return button;
    }

    private void Refresh(string status)
    {
        _status.Value = status;
        _readers.ForEach(static read => read());
    }
}
