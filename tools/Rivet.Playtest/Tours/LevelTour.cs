/*
 * One game serves the whole tour. Levels are first grouped into sheets, then each is entered in
 * turn, and each wave is photographed from the front and from behind before the next is forced.
 * Pictures collect in the current sheet, which is saved and disposed before the next group starts.
 */
using Rivet.Game.Data;
using Rivet.Game.UI;
using Rivet.Playtest.Driving;

namespace Rivet.Playtest.Tours;

/// <summary>Photographs every wave of every level from two sides in the real window.</summary>
internal sealed class LevelTour(DirectoryInfo folder, int seed, Action<LogLine> log, TextWriter output)
{
    private static int Capacity => SheetFormat.Models.Capacity;

    /// <summary>Returns the number of sheets.</summary>
    public int Run(List<ListedLevel> levels)
    {
        // Automatic rotation is switched off so that the model keeps the heading it is turned to.
        using var game = new GameDriver(new GameStart
        {
            Seed = seed,
            Window = Photography.WindowSize,
            SavedLevel = levels.Count,
            Options = LevelList.OptionsFor(levels, static config => config.autoRotate = false),
            Adjust = settings => settings with { LogSink = log },
        });
        game.Host.Draws = false;
        game.WaitUntilPlayable();

        var sheets = Group(levels);
        foreach (var members in sheets)
        {
            using var sheet = new ContactSheet(SheetFormat.Models);
            foreach (var level in members)
            {
                // Game levels count from 1 and follow the list's positions, which may differ from
                // the numbers printed on the labels.
                Enter(game, levels.IndexOf(level) + 1);
                AddWaves(game, level, sheet);
            }

            var path = Path.Combine(folder.FullName, $"levels-{members[0].Number:00}-{members[^1].Number:00}.png");
            sheet.Save(path);
            output.WriteLine($"  {path}");
        }

        return sheets.Count;
    }

    private static void Enter(GameDriver game, int level)
    {
        // The profile must name the level before the retry, which then starts that level.
        game.Profile.level = level;
        game.Controller.SetState(GameState.PreStart);
        game.Controller.RetryLevel();
        game.WaitUntilPlayable();

        // A harder level's warning would lie across the model.
        var warning = game.Panel<LevelDifficultyWarningPanel>();
        game.Run(warning.waitToShowTime + warning.waitToCloseTime);
    }

    private static void SkipWave(GameDriver game)
    {
        // The old wave is remembered before its pieces break, since the wait ends when a different
        // one takes its place.
        var wave = game.Wave;
        game.Controller.BreakAllPieceInWave();
        game.RunUntil(() => game.Wave != wave);
        game.WaitForWave();

        // Boxes keep leaving for a while, as they take the screws that were set aside.
        game.TryRunUntil(() => game.IsTrayAtRest, limitSeconds: 60);
    }

    private static void AddWaves(GameDriver game, ListedLevel level, ContactSheet sheet)
    {
        // The heading is read once per level, because each wave leaves the model turned by 180
        // degrees and the next must return to the same front.
        var front = game.Heading;
        for (var wave = 1; wave <= level.Waves; wave++)
        {
            if (wave > 1)
            {
                SkipWave(game);
                game.TurnToHeading(front);
            }

            var title = level.Waves > 1 ? $"{level.Number} {level.Name} {wave}/{level.Waves}" : $"{level.Number} {level.Name}";
            sheet.Add($"{title}, {game.Wave.screwCount} screws", game.Photograph());
            game.TurnToHeading(front + 180);
            sheet.Add($"{title}, from behind", game.Photograph());
        }
    }

    // A level's waves stay together, even when they overfill a sheet.
    private static List<List<ListedLevel>> Group(List<ListedLevel> levels)
    {
        List<List<ListedLevel>> sheets = [];
        foreach (var level in levels)
        {
            // Each wave needs two cells. With a capacity of 12, a sheet holding 4 waves takes a
            // level of 2, as 2 * 6 = 12, but a level of 3 would need 14 and opens a new sheet. A
            // level of 7 waves gets 14 cells on a sheet it starts.
            if (sheets.Count == 0 || 2 * (sheets[^1].Sum(static member => member.Waves) + level.Waves) > Capacity)
            {
                sheets.Add([]);
            }

            sheets[^1].Add(level);
        }

        return sheets;
    }
}
