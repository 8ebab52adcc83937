/*
 * Shows the console's lines in a scrolling list of reused text rows. OnFrame compares
 * console.LinesHeard with the count it last drew and refills the rows only when they differ.
 * Create puts the page on the same object as its well, which is what the console switches on and
 * off.
 */
using System.Text.RegularExpressions;
using Rivet.Engine.UI;
using Rivet.Platform.Debugging;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Debugging;

/// <summary>The console's log tab: the recent lines, newest first.</summary>
internal sealed partial class LogPage(LocalDebugConsole console) : Component
{
    private const int LongestLine = 300;
    private const float LineWidth = 820;

    private readonly ScrollView _list = ScrollArea(16).Stretched(14);
    private readonly Text _none = Ink("Nothing has been logged.");
    private readonly List<Text> _rows = [];
    private int _linesShown;

    public static LogPage Create(LocalDebugConsole console)
    {
        var page = new LogPage(console);
        return Well(0, 0).Named("Log page").With(page._list, page._none).Owner.Add(page);
    }

    protected override void OnFrame()
    {
        if (_linesShown == console.LinesHeard)
        {
            return;
        }

        _linesShown = console.LinesHeard;
        // _linesShown starts at 0, so this is reached only once the count has moved and the notice
        // no longer holds.
        _none.Enabled = false;
        // Row 0 takes the newest line, so one new line moves the text of all the others down a
        // row.
        foreach (var (index, line) in console.Lines.Reverse().Index())
        {
            Fill(index < _rows.Count ? _rows[index] : AddRow(), line);
        }
    }

    private static void Fill(Text row, LogLine line)
    {
        // Tags go first, so that they don't count towards the limit and the cut can't leave half a
        // tag.
        var text = ColourTag().Replace(line.Message, "");
        // Breaks go in after the cut. A message of 700 characters without spaces is cut to 303
        // with its dots, then gets 7 breaks, one after each 40 characters. A word of exactly 40
        // gets none.
        row.Value = LongWord().Replace(text.Length > LongestLine ? $"{text[..LongestLine]}..." : text, "$0\n");
        row.Color = line.Level switch
        {
            LogLevel.Error => Palette.Close.Darken(0.3f),
            LogLevel.Warning => Palette.AdvertBottom.Darken(0.35f),
            _ => Palette.Ink,
        };
        // The height depends on the text, so this comes after the value is set.
        row.Sized(LineWidth, row.PreferredHeight(LineWidth));
    }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColourTag();

    // Text wraps only at spaces, and JSON has none.
    [GeneratedRegex(@"\S{40}(?=\S)")]
    private static partial Regex LongWord();

    private Text AddRow()
    {
        var row = Ink("", TextSize.Small).Aligned(TextAlignment.TopLeft);
        (row.IsRich, row.Wraps, row.ShrinksToFit) = (false, true, false);
        _rows.Add(row);
        _list.With(row);
        return row;
    }
}
