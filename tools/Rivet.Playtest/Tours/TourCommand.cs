using Rivet.Desktop;
using Rivet.Game.Data;
using Rivet.Playtest.Driving;

namespace Rivet.Playtest.Tours;

/// <summary>Photographs every wave of every level from two sides in the real window.</summary>
internal sealed class TourCommand(DirectoryInfo folder, int seed)
{
    private static readonly PixelSize WindowSize = new(540, 960);

    /// <summary>Returns the exit code: 1 when a file is refused, the game logs an error or there is no window.</summary>
    public int Run(IReadOnlyList<ListedLevel> levels, TextWriter output)
    {
        var playable = LevelList.Playable(levels, output);
        output.WriteLine($"Seed {seed}: touring {playable.Count} levels");
        var (sheets, errors) = (0, 0);
        try
        {
            sheets = playable.Count > 0 ? Photograph(playable, ReportError, output) : 0;
        }
        catch (Exception failure)
            when (failure is WindowException or TimeoutException or OperationCanceledException or IOException)
        {
            ReportError(new LogLine(LogLevel.Error, failure.Message));
        }

        var refused = levels.Count - playable.Count;
        var passed = sheets > 0 && refused + errors == 0;
        output.WriteLine(
            $"{(passed ? "PASSED" : "FAILED")}: {sheets} sheets in {folder.FullName}, "
            + $"{refused} refused, {errors} errors; seed {seed}");
        return passed ? 0 : 1;

        void ReportError(LogLine line)
        {
            if (line.Level == LogLevel.Error)
            {
                errors++;
                output.WriteLine($"  Error: {line.Message}");
            }
        }
    }

    private static void Enter(GameDriver game, int level)
    {
        game.Profile.level = level;
        game.Controller.SetState(GameState.PreStart);
        game.Controller.RetryLevel();
        game.WaitUntilPlayable();
    }

    private static byte[] Shoot(GameDriver game)
    {
        game.Host.Draws = true;
        game.RunFrames(2);
        game.Host.Draws = false;
        return ((WindowStage)game.Stage).Window.Screenshot();
    }

    private static void SkipWave(GameDriver game)
    {
        var wave = game.Wave;
        game.Controller.BreakAllPieceInWave();
        game.RunUntil(() => game.Wave != wave);
        game.WaitForWave();

        // Boxes keep leaving for a while, as they take the screws that were set aside.
        game.TryRunUntil(() => game.IsTrayAtRest, limitSeconds: 60);
    }

    private int Photograph(List<ListedLevel> levels, Action<LogLine> log, TextWriter output)
    {
        folder.Create();
        using var game = new GameDriver(new GameStart
        {
            Seed = seed,
            Window = WindowSize,
            SavedLevel = levels.Count,
            Options = LevelList.OptionsFor(levels, static config => config.autoRotate = false),
            Adjust = settings => settings with { LogSink = log },
        });
        game.Host.Draws = false;
        game.WaitUntilPlayable();

        var sheets = Group(levels);
        foreach (var members in sheets)
        {
            using var sheet = new ContactSheet();
            foreach (var level in members)
            {
                Enter(game, levels.IndexOf(level) + 1);
                AddWaves(game, level, sheet);
            }

            var path = Path.Combine(folder.FullName, $"levels-{members[0].Number:00}-{members[^1].Number:00}.png");
            sheet.Save(path);
            output.WriteLine($"  {path}");
        }

        return sheets.Count;
    }

    private static void AddWaves(GameDriver game, ListedLevel level, ContactSheet sheet)
    {
        var front = game.Heading;
        for (var wave = 1; wave <= level.Waves; wave++)
        {
            if (wave > 1)
            {
                SkipWave(game);
                game.TurnToHeading(front);
            }

            var title = level.Waves > 1 ? $"{level.Number} {level.Name} {wave}/{level.Waves}" : $"{level.Number} {level.Name}";
            sheet.Add($"{title}, {game.Wave.screwCount} screws", Shoot(game));
            game.TurnToHeading(front + 180);
            sheet.Add($"{title}, from behind", Shoot(game));
        }
    }

    // A level's waves stay together, even when they overfill a sheet.
    private static List<List<ListedLevel>> Group(List<ListedLevel> levels)
    {
        List<List<ListedLevel>> sheets = [];
        foreach (var level in levels)
        {
            if (sheets.Count == 0 || 2 * (sheets[^1].Sum(static member => member.Waves) + level.Waves) > ContactSheet.Capacity)
            {
                sheets.Add([]);
            }

            sheets[^1].Add(level);
        }

        return sheets;
    }
}
