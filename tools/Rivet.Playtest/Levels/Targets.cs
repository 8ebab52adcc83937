/*
 * Judges the careful bot's scores, and its lead over the careless one, against fixed bounds. Judge
 * yields a target only when there are scores for it. The lessons come first, at any number of
 * runs; the other targets follow only if no careful score has too few runs. Each names the levels
 * that miss a target, and Percent pools wins and runs over several scores.
 */
using Rivet.Game.Data;
using Rivet.Playtest.Bots;

namespace Rivet.Playtest.Levels;

/// <summary>How often the careful and the careless bot must win. A target is judged only when there are the plays for it.</summary>
internal static class Targets
{
    /// <summary>With fewer plays of a level, a share of wins is mostly luck.</summary>
    public const int RunsForShares = 20;

    private const int LastLesson = 3;
    private const int FewestWins = 2;
    private const int FirstLevelForThought = 10;
    private const int SmallestLead = 30;

    /// <summary>
    /// Both ends count as met, so 85% satisfies Easy as well as Normal.
    /// </summary>
    private static readonly (Difficulty Difficulty, int Least, int Most)[] Bands =
        [(Difficulty.Easy, 85, 100), (Difficulty.Normal, 50, 85), (Difficulty.Hard, 25, 60)];

    public static IEnumerable<(bool IsMet, string Text)> Judge(IReadOnlyList<Score> scores)
    {
        var careful = scores.Where(static score => score.Bot == BotKind.Careful).ToList();
        if (careful.FindAll(static score => score.Level <= LastLesson) is [_, ..] lessons)
        {
            yield return Each(lessons, static score => score.Wins == score.Runs, $"wins every run of levels 1 to {LastLesson}");
        }

        // The empty case needs its own test: Each finds no missed level in an empty list and would
        // report the target as met.
        if (careful.Count == 0 || careful.Exists(static score => score.Runs < RunsForShares))
        {
            yield break;
        }

        yield return Each(careful, static score => score.Wins >= FewestWins, $"wins every level at least {FewestWins} times");
        foreach (var (difficulty, least, most) in Bands)
        {
            if (Percent(careful.Where(score => score.Difficulty == difficulty)) is { } share)
            {
                yield return (share >= least && share <= most,
                    $"Careful wins {least} to {most}% of {difficulty} runs: {share:0.#}%");
            }
        }

        var later = scores.Where(static score => score.Level >= FirstLevelForThought).ToLookup(static score => score.Bot);
        // Percent is null for a bot without plays from that level on, and a difference with null
        // is null, so the target is then left out. Shares of 70% and 45% give a lead of 25, which
        // misses.
        if (Percent(later[BotKind.Careful]) - Percent(later[BotKind.Careless]) is { } lead)
        {
            yield return (lead >= SmallestLead,
                $"Careless is {SmallestLead} points or more behind from level {FirstLevelForThought} on: {lead:0.#}");
        }
    }

    private static (bool IsMet, string Text) Each(List<Score> scores, Predicate<Score> isMet, string target)
    {
        var missed = scores.Where(score => !isMet(score)).Select(static score => score.Level).ToList();
        return (missed.Count == 0, $"Careful {target}{(missed.Count == 0 ? "" : $": not level {string.Join(", ", missed)}")}");
    }

    // Decimal, so that a share that lies exactly on a bound counts as within it.
    private static decimal? Percent(IEnumerable<Score> scores) =>
        scores.Any() ? 100m * scores.Sum(static score => score.Wins) / scores.Sum(static score => score.Runs) : null;
}
