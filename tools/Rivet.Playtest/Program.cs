/*
 * Reads the command line and starts one of the commands levels, tour, soak and bench. Each has a
 * method that declares its options and sets an action, which runs only once parsing has succeeded
 * and passes the parsed values to the command's own class. Seed, Only and Count make a fresh
 * option at each call, and the action must read its value through the same option object that was
 * added to the command. A probe call bypasses all of this.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Rivet.Desktop;
using Rivet.Playtest.Benchmarks;
using Rivet.Playtest.Bots;
using Rivet.Playtest.Levels;
using Rivet.Playtest.Soaking;
using Rivet.Playtest.Tours;

namespace Rivet.Playtest;

internal static class Program
{
    /// <summary>
    /// The probe's name is compared before any parsing and must be the first argument exactly. What
    /// follows it goes to Probe.Answer as it stands.
    /// </summary>
    private static int Main(string[] arguments) => arguments is [Probe.CommandName, .. var rest]
        ? Probe.Answer(rest)
        : new RootCommand("Plays Rivet through pointer input alone.") { Levels(), Tour(), Soak(), Bench() }
            .Parse(arguments).Invoke();

    private static Command Levels()
    {
        var (only, seed) = (Only(), Seed());
        var runs = Count("--runs", "Plays of each level by each bot", 5);
        var bots = new Option<BotKind[]>("--bot")
        {
            Description = "The bots that play",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => Enum.GetValues<BotKind>(),
        };
        // Zero when left out. LevelsCommand judges its targets only at zero, so any other value
        // also turns them off.
        var losses = new Option<int>("--losses") { Description = "Start each play with the easy points of this many losses" };

        var command = new Command("levels", "Bots play the levels headless, on all cores") { runs, only, seed, bots, losses };
        command.SetAction(given =>
        {
            // A bot named twice plays once, and the sorting makes the order of plays and columns
            // independent of the order typed.
            var chosen = given.GetRequiredValue(bots).Distinct().Order().ToList();
            return new LevelsCommand(given.GetValue(runs), given.GetValue(seed), chosen, given.GetValue(losses))
                .Run(LevelList.Load(given.GetValue(only) ?? LevelRange.All), Console.Out);
        });
        return command;
    }

    private static Command Tour()
    {
        var (only, seed) = (Only(), Seed());
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where pictures go", HelpName = "DIR", Required = true };

        var screens = new Option<string[]>("--screens")
        {
            Description = "The screens alone: all, or the stops whose area/name contains a filter",
            HelpName = "FILTER",
            Arity = ArgumentArity.ZeroOrMore,
            AllowMultipleArgumentsPerToken = true,
        };

        var command = new Command("tour", "Pictures of every screen, level and wave, from the real window")
        {
            folder, screens, only, seed,
        };
        command.SetAction(given =>
        {
            // Naming screens or levels leaves out the other kind.
            var (namesScreens, range) = (given.GetResult(screens) is { Implicit: false }, given.GetValue(only));
            // Null leaves out the stops, while an empty list means that no filter was given. With
            // --only 3 alone, stops is null and level 3 is loaded; with --screens alone, levels is
            // empty. With neither option, stops is empty and every level is loaded; with both,
            // each choice is kept.
            var stops = namesScreens || range is null ? given.GetValue(screens) ?? [] : null;
            var levels = namesScreens && range is null ? [] : LevelList.Load(range ?? LevelRange.All);
            return new TourCommand(given.GetRequiredValue(folder), given.GetValue(seed)).Run(stops, levels, Console.Out);
        });
        return command;
    }

    private static Command Bench()
    {
        var seed = Seed();
        var scenes = new Option<bool>("--scenes") { Description = "Only the frames of the level, win panel, shop and wheel" };
        var command = new Command("bench", "Frame times, allocation and memory beside a bare window's") { scenes, seed };
        command.SetAction(given =>
        {
            // Only a WindowException is turned into a line of text and exit code 1 here; other
            // exceptions pass through.
            try
            {
                return new BenchCommand(given.GetValue(seed), given.GetValue(scenes), Console.Out).Run();
            }
            catch (WindowException failure)
            {
                // As the game itself says it, in one line.
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    private static Command Soak()
    {
        var minutes = Count("--minutes", "Simulated minutes for each seed", 30);
        var seeds = Count("--seeds", "How many seeds to play, counting up from the first", 8);
        var seed = Seed();

        var command = new Command("soak", "Play mixed with abuse, headless and checked every frame") { minutes, seeds, seed };
        command.SetAction(given =>
            new SoakCommand(given.GetValue(minutes), given.GetValue(seed), given.GetValue(seeds)).Run(Console.Out));
        return command;
    }

    private static Option<int> Count(string name, string description, int byDefault)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        option.Validators.Add(given =>
        {
            // Catches numbers below 1, such as --runs 0. Text that is no number is left to the
            // parser's own error, and a default has no token, so byDefault is not checked here.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
            {
                given.AddError($"{name} needs at least 1.");
            }
        });
        return option;
    }

    /// <summary>
    /// The default lies between 0 and 999999. LevelsCommand prints the seed it was given, so that a
    /// run can be repeated with it.
    /// </summary>
    private static Option<int> Seed() => new("--seed")
    {
        Description = "Repeats an earlier run; a new one is drawn each time",
        DefaultValueFactory = _ => Random.Shared.Next(1_000_000),
    };

    private static Option<LevelRange?> Only() =>
        new("--only") { Description = "One level or a range of them", HelpName = "A-B", CustomParser = ParseRange };

    /// <summary>
    /// Text such as 0 or 12-7 gives null. Null alone would look like an option left out, which
    /// means all levels, so the error has to be added too.
    /// </summary>
    private static LevelRange? ParseRange(ArgumentResult argument)
    {
        var range = LevelRange.Parse(argument.Tokens[0].Value);
        if (range is null)
        {
            argument.AddError($"--only needs a level or a range such as 7-12, not '{argument.Tokens[0].Value}'.");
        }

        return range;
    }
}
