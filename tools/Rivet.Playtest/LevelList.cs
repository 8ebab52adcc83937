using System.Globalization;
using Rivet.Game.Data;
using Rivet.Scenes;
using Rivet.Scenes.Levels;

namespace Rivet.Playtest;

/// <summary>Picks the levels that a command works on.</summary>
internal static class LevelList
{
    /// <summary>A level goes by the number that its file's name starts with, so that gaps shift nothing.</summary>
    public static List<ListedLevel> Load(LevelRange range) =>
    [
        .. LevelCatalog.Files
            .Select(static (file, index) => new ListedLevel(NumberOf(file) ?? index + 1, file))
            .Where(level => range.Contains(level.Number)),
    ];

    /// <summary>The levels whose files are sound. The faults of the others are printed.</summary>
    public static List<ListedLevel> Playable(IReadOnlyList<ListedLevel> levels, TextWriter output)
    {
        var verdicts = levels.AsParallel().AsOrdered().Select(level => (Level: level, Faults: level.FindFaults())).ToList();
        foreach (var (level, faults) in verdicts.Where(static verdict => verdict.Faults is not null))
        {
            output.WriteLine($"Level {level.Number} is refused:\n  {faults!.ReplaceLineEndings("\n  ")}");
        }

        return [.. verdicts.Where(static verdict => verdict.Faults is null).Select(static verdict => verdict.Level)];
    }

    /// <summary>A game that has these levels alone.</summary>
    public static GameOptions OptionsFor(IReadOnlyList<ListedLevel> levels, Action<GameConfig>? configure) =>
        new() { Levels = () => LevelCatalog.Of([.. levels.Select(static level => level.File)]), Configure = configure };

    private static int? NumberOf(LevelFile file) =>
        int.TryParse(file.FileName.Split('-', '.')[0], NumberStyles.None, null, out var number) && number > 0 ? number : null;
}
