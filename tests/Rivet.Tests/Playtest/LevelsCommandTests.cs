/*
 * Checks the command that lets bots play levels and reports on them. Run wraps level texts as
 * numbered files, plays them with one bot and returns the exit code with the report. The other
 * tests cover the repeatability of a single trial and the parsing of level ranges.
 */
using Rivet.Playtest;
using Rivet.Playtest.Bots;
using Rivet.Playtest.Levels;
using Rivet.Scenes.Levels;
using Rivet.Tests.Support;

namespace Rivet.Tests.Playtest;

public class LevelsCommandTests
{
    // The lid is dropped straight into a walled tray, whose floor has screws of its own.
    private const string Trap = """
        name Trap
        colours 1
        piece tray still
          box pine 7,-1..0,7
            screws top -1.5/0/1.5,0
          box pine 3.5..4.5,-1..1.6,9 mirror x
          box pine 7,-1..1.6,3.5..4.5 mirror z
        piece lid still push 0,-0.1,0
          box mint 6.8,0.5..1,6.8
            screws top -2/0/2,0
        """;

    [Fact]
    public void A_refused_file_is_reported_and_the_other_levels_are_still_played()
    {
        // The fourth line of the first text is the faulty one, which the report must name as
        // 1.level:4. The second level still gets its row, with 2/2 for the two runs that Run asks
        // for.
        var (exitCode, text) = Run(BotKind.Patient, "name Broken\ncolours 1\npiece a\n  blob", Fixtures.ManyColours);

        Assert.Equal(1, exitCode);
        Assert.Contains("1.level:4:", text);
        Assert.Matches(@"2  Many colours +Easy +24 +4 +1 +2/2", text);
    }

    [Fact]
    public void A_trapped_screw_is_named_with_its_line_and_with_the_piece_that_lies_on_it()
    {
        var (exitCode, text) = Run(BotKind.Patient, Trap);

        Assert.Equal(1, exitCode);
        // The numbers are lines of Trap: the tray begins on 3, its screws are on 5 and the lid
        // begins on 8.
        Assert.Matches(@"tray \(line 3\) \[fixed\], screw .* of line 5: blocked by lid \(line 8\) \[fallen", text);
    }

    [Fact]
    public void Losses_of_the_careless_bot_do_not_fail_the_command() =>
        Assert.Equal(0, Run(BotKind.Careless, Fixtures.ManyColours).ExitCode);

    [Theory]
    [InlineData(BotKind.Patient)]
    [InlineData(BotKind.Careful)]
    [InlineData(BotKind.Careless)]
    public void A_play_repeats_from_its_seed(BotKind bot)
    {
        var level = new ListedLevel(2, LevelCatalog.Files[^1]);
        Trial[] trials = [new(level, bot, Run: 1, Seed: 5), new(level, bot, Run: 1, Seed: 5)];

        // Playing both at the same time would also reveal state that one game shares with another.
        Parallel.ForEach(trials, static trial => trial.Play());

        // Two plays that never began would be equal too, at zero.
        Assert.True(trials[0].PlayedSeconds > 0);
        Assert.Equal(trials[0].PlayedSeconds, trials[1].PlayedSeconds);
    }

    /// <summary>
    /// Levels count from 1, and a reversed, open or threefold range gives null instead of being
    /// mended.
    /// </summary>
    [Theory]
    [InlineData("7", 7, 7)]
    [InlineData("3-12", 3, 12)]
    [InlineData("12-3", null, null)]
    [InlineData("0", null, null)]
    [InlineData("3-", null, null)]
    [InlineData("1-2-3", null, null)]
    public void A_range_is_one_level_or_two_in_order(string text, int? first, int? last) =>
        Assert.Equal((first, last), (LevelRange.Parse(text)?.First, LevelRange.Parse(text)?.Last));

    private static (int ExitCode, string Text) Run(BotKind bot, params string[] texts)
    {
        var levels = texts.Select((text, index) => new ListedLevel(index + 1, new LevelFile($"{index + 1}.level", text)));
        var output = new StringWriter();
        // Tuple elements are evaluated from left to right, so the output is read after the command
        // has filled it.
        return (new LevelsCommand(runs: 2, seed: 1, [bot]).Run([.. levels], output), output.ToString());
    }
}
