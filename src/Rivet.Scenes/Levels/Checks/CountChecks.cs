/*
 * Reports to the shared Faults where a level's totals do not add up, and leaves the waves as they
 * are. Run goes from the name through pieces, boxes and colours to the weight rows without
 * stopping at a fault, so its author can hear of several at once. CheckColors tries the rates in a
 * real BoxPlan through PlanFault, and SoundRates searches with that same test for rates to
 * suggest.
 */
using Rivet.Game.Gameplay;
using Rivet.Scenes.Levels.Geometry;
using Rivet.Scenes.Levels.Reading;

namespace Rivet.Scenes.Levels.Checks;

/// <summary>Checks that screws, boxes, colours and weights add up.</summary>
internal static class CountChecks
{
    public const int ScrewsPerBox = 3;

    public static void Run(LevelHeader header, List<PlacedWave> waves, Faults faults)
    {
        if (header.Name is null)
        {
            faults.Add(1, "the level needs a name");
        }

        if (waves.Count == 0)
        {
            faults.Add(1, "the level has no piece");
        }

        foreach (var piece in waves.SelectMany(wave => wave.Pieces).Where(piece => piece.Screws.Length == 0))
        {
            faults.Add(piece.Line, $"{piece} has no screw; give it one, or make it part of another piece", "bare");
        }

        foreach (var wave in waves.Where(wave => !FillsBoxes(wave)))
        {
            // Mirrors and repeats share their line, so their screws are summed: two copies with 2
            // screws each show as 4.
            var tally = wave.Pieces.GroupBy(piece => piece.Line)
                .Select(copies => $"line {copies.Key}: {copies.Sum(piece => piece.Screws.Length)}");
            faults.Add(
                wave.Line,
                $"the wave's {wave.ScrewCount} screws do not fill whole boxes of {ScrewsPerBox} ({string.Join(", ", tally)})");
        }

        CheckColors(header, waves, faults);
        foreach (var row in header.Weights.Concat(waves.SelectMany(wave => wave.Weights)))
        {
            // Only a short row is refused; one with more weights than colours passes.
            if (row.Rates.Length < header.ColorRates.Length)
            {
                faults.Add(row.Line, $"the row is too short: {row.Rates.Length} weights for {header.ColorRates.Length} colours");
            }
        }
    }

    /// <summary>
    /// Zero needs its own test because 0 % 3 is 0 too; 6 passes, while 7 leaves one over.
    /// </summary>
    private static bool FillsBoxes(PlacedWave wave) => wave.ScrewCount > 0 && wave.ScrewCount % ScrewsPerBox == 0;

    private static void CheckColors(LevelHeader header, List<PlacedWave> waves, Faults faults)
    {
        var rates = header.ColorRates;
        if (rates.Length == 0 || rates.Length > Palette.Screws.Count || rates.Contains(0))
        {
            faults.Add(header.ColorsLine, $"'colours' needs 1 to {Palette.Screws.Count} rates, each above 0");
            return;
        }

        int[] screws = [.. waves.Select(wave => wave.ScrewCount)];
        // If a wave does not fill whole boxes, Run has reported that already, and the rates are
        // not blamed for it.
        if (waves.Count > 0 && waves.All(FillsBoxes) && PlanFault(rates, screws) is { } reason)
        {
            var advice = SoundRates(rates.Length, screws) is { } sound
                ? $"try 'colours {string.Join(' ', sound)}'"
                : "use fewer colours";
            faults.Add(header.ColorsLine, $"these rates break the box plan: {reason}; {advice}");
        }
    }

    /// <summary>Rates as even as the plan's rounding lets them be.</summary>
    private static int[]? SoundRates(int colorCount, int[] screws)
    {
        var random = new Random(0);
        // The fixed seed repeats the same advice for the same level. The choice widens every 300
        // attempts, from 8..9 at first to 8..18 at the end, and the first set that passes wins.
        // ToArray pins the drawn numbers; without it, each reading would draw new ones.
        return Enumerable.Range(0, 3000)
            .Select(attempt => Enumerable.Range(0, colorCount).Select(_ => 8 + random.Next(2 + attempt / 300)))
            .Select(rates => rates.OrderDescending().ToArray())
            .FirstOrDefault(rates => PlanFault(rates, screws) is null);
    }

    private static string? PlanFault(int[] rates, int[] screws)
    {
        var plan = new BoxPlan([.. rates.OrderDescending()], screws, ScrewsPerBox);
        if (plan.Boxes.Any(boxes => boxes <= 0))
        {
            return $"the colours get {string.Join(", ", plan.Boxes)} boxes";
        }

        var colored = plan.ScrewRanksByWave.Select(ranks => ranks.Count);
        // Wave by wave, the plan must hand out exactly as many screws as there are.
        return plan.Overdrawn.Count > 0 || !colored.SequenceEqual(screws)
            ? $"they cannot colour waves of {string.Join(", ", screws)} screws"
            : null;
    }
}
