/*
 * Picks the colour of each box to send, weighing how hard the colours are against how far the wave
 * has emptied. A preferred colour wins while the plan has boxes of it; otherwise the colours are
 * scored and sorted, the weights of the row for the wave's progress are paired with that order,
 * and one is drawn. The score list and the randomizer's elements are rebuilt at each draw.
 * InitLevel must run first: it creates the randomizer, sorts the rows and fills the box counts.
 */
using Rivet.Game.Data;
using Vornex.Core.Runtime.WeightedRandomization;

namespace Rivet.Game.Gameplay;

public sealed partial class Level
{
    public const int NoColor = -1;

    private const int MostCountedScrews = 10000;

    private readonly List<ColorDifficultyScore> _difficultyScoreByColor = [];
    private WeightedRandomizer<int> _colorRandomizer = null!;

    /// <summary>Chooses the colour of the next box and counts it off the plan; <see cref="NoColor"/> when none is left.</summary>
    /// <param name="selectedColors">A colour to prefer, or <see cref="NoColor"/>.</param>
    public int GetNextBoxColorIndex(List<int>? avoidColors, int selectedColors)
    {
        if (currentWaveIndex < 0 || currentWaveIndex >= waves.Count)
        {
            return NoColor;
        }

        // A preferred colour whose boxes have all been sent is never taken: its box could not be filled.
        var color = HasBoxLeft(selectedColors) ? selectedColors : DrawColor(avoidColors ?? []) ?? GetColorThatHasMostBox();
        if (color != NoColor)
        {
            boxesByColorWholeLevel[color]--;
        }

        return color;
    }

    /// <summary>Eases every weight table. It is meant for a fresh level, before <see cref="InitLevel"/>.</summary>
    public void DecreaseDifficulty(int decreasePercent)
    {
        if (decreasePercent > 0)
        {
            progressBoxColorRateByDifficulty.ForEach(row => row.DecreaseDifficulty(decreasePercent));
            waves.ForEach(wave => wave.DecreaseDifficulty(decreasePercent));
        }
    }

    /// <summary>
    /// A colour without an entry reads as 0 boxes, so NoColor falls through to the draw.
    /// </summary>
    private bool HasBoxLeft(int color) => boxesByColorWholeLevel.GetValueOrDefault(color) > 0;

    /// <summary>
    /// Scoring must come first, as the weights are dealt out in its order. Null means that each
    /// scored colour is avoided or has no box left; the caller then ignores the avoided colours.
    /// </summary>
    private int? DrawColor(List<int> avoidColors)
    {
        CalculateColorDifficulty(difficultyLayerCount);
        GetRandomWeightByProgress();
        // Removed only after the weights are paired, so an avoided colour's weight is dropped and
        // not passed to the next colour.
        _colorRandomizer.RemoveValues(avoidColors);
        return _colorRandomizer.ElementList.Count > 0
            ? _colorRandomizer.GetRandom()
            : _difficultyScoreByColor
                .Find(score => !avoidColors.Contains(score.colorIndex) && HasBoxLeft(score.colorIndex))?.colorIndex;
    }

    /// <summary>
    /// The sort is stable, so a tie goes to the colour that comes first in usedColorIndexes.
    /// </summary>
    private int GetColorThatHasMostBox() =>
        usedColorIndexes.Where(HasBoxLeft).OrderByDescending(color => boxesByColorWholeLevel[color]).FirstOrDefault(NoColor);

    private void CalculateColorDifficulty(int layerCount)
    {
        var config = GameData.Config;
        var mostCounted = difficultyCalculateScrewCount > 0 ? difficultyCalculateScrewCount : MostCountedScrews;
        _difficultyScoreByColor.Clear();
        CurrentWave.screws.ForEach(screw => screw.CalculateDifficulty(layerCount));
        foreach (var ofOneColor in CurrentWave.screws.GroupBy(screw => screw.ColorIndex))
        {
            var score = ScoreOf(ofOneColor.Key);
            foreach (var screw in ofOneColor.Order().Take(mostCounted))
            {
                score.difficultyScore += screw.difficultyScore;
                score.countedScrew++;
            }
        }

        foreach (var (color, freeHoles) in BoxController.I.GetEmptyBoxSlotByColors())
        {
            ScoreOf(color).difficultyScore += freeHoles * config.emptySlotInBoxScore;
        }

        foreach (var (color, waiting) in BoxController.I.GetWaitingScrewByColors())
        {
            ScoreOf(color).difficultyScore += waiting * config.screwInWaitingListScore;
        }

        foreach (var score in _difficultyScoreByColor)
        {
            score.difficultyScore += boxesByColorWholeLevel[score.colorIndex] * config.remainBoxScore;
        }

        _difficultyScoreByColor.Sort();
    }

    /// <summary>
    /// Adds a missing entry, so a colour with only open boxes or waiting screws is scored too.
    /// </summary>
    private ColorDifficultyScore ScoreOf(int color)
    {
        var score = _difficultyScoreByColor.Find(entry => entry.colorIndex == color);
        if (score is null)
        {
            _difficultyScoreByColor.Add(score = new ColorDifficultyScore(color));
        }

        return score;
    }

    // A weight of 0 closes the row: no harder colour is drawn from it.
    private void GetRandomWeightByProgress()
    {
        var table = CurrentWeightTable();
        var progress = CurrentWave.GetProgress();
        // Rows run from high to low, so the last match is the tightest: with rows 100, 60 and 30,
        // a progress of 45 takes row 60. Progress above the first row falls back to that row.
        var row = table.FindLast(candidate => candidate.progressPercent >= progress) ?? table[0];
        var eligible = _difficultyScoreByColor
            .Select(score => score.colorIndex)
            .Where(color => HasBoxLeft(color) && CurrentWave.IsRemainScrewByColor(color));

        _colorRandomizer.ClearElementList();
        // Weights go by place among the eligible colours: 70, 30, 0 gives the easiest 70, the
        // second 30, and the third no entry.
        foreach (var (color, weight) in eligible.Zip(row.colorRates.TakeWhile(rate => rate > 0)))
        {
            _colorRandomizer.AddOrUpdateValue(color, weight);
        }
    }

    private List<BoxColorRateByProgress> CurrentWeightTable()
    {
        // A level with a single wave uses its own table, even if the wave has rows.
        if (waves.Count > 1)
        {
            if (CurrentWave.progressBoxColorRateByDifficulty is [_, ..] own)
            {
                return own;
            }

            Log.Info($"{Name} wave {currentWaveIndex} progressBoxColorRateByDifficulty is null");
        }

        return progressBoxColorRateByDifficulty;
    }
}
