/*
 * Checks that CommandLine turns arguments into LaunchOptions, returns the game's exit code, and
 * answers bad arguments with a single error line. The game is a callback, so nothing is launched.
 */
using Rivet.Desktop.Launching;

namespace Rivet.Tests.Desktop.Launching;

public sealed class CommandLineTests
{
    [Fact]
    public void The_options_reach_the_game_and_its_exit_code_comes_back()
    {
        var launches = new List<LaunchOptions>();

        Assert.Equal(7, CommandLine.Run([], Play, TextWriter.Null));
        CommandLine.Run(["--data-dir", "saves", "--window", "540x960", "--editor"], Play, TextWriter.Null);

        // The first run shows the defaults; the second shows that a relative folder is made
        // absolute.
        Assert.Equal([new(DataFolder.Default, null, false), new(Path.GetFullPath("saves"), new(540, 960), true)], launches);

        int Play(LaunchOptions options)
        {
            launches.Add(options);
            return 7;
        }
    }

    /// <summary>
    /// The cases cover unknown options, missing values, and sizes that are incomplete, zero or too
    /// large for an int. With two unknown options, only the first is reported.
    /// </summary>
    [Theory]
    [InlineData("--wobble", "--wibble")]
    [InlineData("--window")]
    [InlineData("--window", "540")]
    [InlineData("--window", "0x960")]
    [InlineData("--window", "540x99999999999")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    public void A_bad_option_gets_one_line_that_names_it(params string[] arguments)
    {
        using var errors = new StringWriter();

        Assert.Equal(CommandLine.BadUsage, CommandLine.Run(arguments, _ => 0, errors));

        Assert.Contains(arguments[0], Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }
}
