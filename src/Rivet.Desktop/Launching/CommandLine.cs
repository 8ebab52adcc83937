/*
 * Declares the options, parses the arguments against them and hands the result to the play
 * function, whose return value becomes the exit code. The two custom parsers report bad values as
 * parse errors, which Run checks before it invokes anything, so play only sees values that passed.
 * Help is invoked the same way, without calling play.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Rivet.Desktop.Windowing;

namespace Rivet.Desktop.Launching;

/// <summary>The program's options.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Differs from the 1 that Play returns when the game cannot run.
    /// </summary>
    public const int BadUsage = 2;

    /// <summary>Plays, shows the help, or says in one line what is wrong. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play, TextWriter errors)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress, preferences and logs are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Default,
            CustomParser = ParseFolder,
        };
        var window = new Option<PixelSize?>("--window")
        {
            Description = "The size that the window opens at [default: to fit the display]",
            HelpName = "540x960",
            CustomParser = ParseSize,
        };
        var editor = new Option<bool>("--editor") { Description = "Start the gameplay scene alone, in editor mode" };
        var hand = new Option<bool>("--show-hand") { Description = "Draw a hand at the pointer, for screen recordings" };

        var command = new RootCommand("Rivet, a 3D screw puzzle.") { dataFolder, window, editor, hand };
        command.SetAction(given => play(new LaunchOptions(
            given.GetRequiredValue(dataFolder), given.GetValue(window), given.GetValue(editor), given.GetValue(hand))));

        var parsed = command.Parse(arguments);
        // Only the first error is told, to keep to one line. Invoking a result with errors would
        // print the library's own report instead.
        if (parsed.Errors is [var first, ..])
        {
            errors.WriteLine($"{first.Message} Try --help.");
            return BadUsage;
        }

        return parsed.Invoke();
    }

    private static string? ParseFolder(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (string.IsNullOrWhiteSpace(text))
        {
            argument.AddError("--data-dir needs the path of a folder.");
            return null;
        }

        // Made absolute here, so a relative path means the folder the program was started in.
        // Blank text is turned away first because GetFullPath throws on an empty path.
        return Path.GetFullPath(text);
    }

    private static PixelSize? ParseSize(ArgumentResult argument)
    {
        const int least = GlWindow.ShortestSide, most = GlWindow.LongestSide;
        var text = argument.Tokens[0].Value;
        var size = PixelSize.Parse(text);
        // Null fails this pattern too, so unreadable text and a side out of range share one
        // message. A size out of range is still returned, but its error stops Run.
        if (size is not { Width: >= least and <= most, Height: >= least and <= most })
        {
            argument.AddError($"--window needs a size such as 540x960, each side from {least} to {most}, not '{text}'.");
        }

        return size;
    }
}
