/*
 * Turns finished trials into a table of wins and a list of what went wrong, written to the given
 * output. Both printing methods read each trial's Outcome, which is null until Trial.Play has run,
 * so they may be called only after the plays are done. The headings follow the list of bots, but
 * the win columns follow the order in which bots first appear among the trials. The two line up
 * because LevelsCommand builds the trials from that same list.
 */
using Rivet.Playtest.Bots;

namespace Rivet.Playtest.Levels;

/// <summary>Finished trials as text.</summary>
internal sealed class LevelsReport(IReadOnlyList<Trial> trials, IReadOnlyList<BotKind> bots, TextWriter output)
{
    private const int MostMishapsPerLevel = 3;
    private const int MostReasons = 14;

    public void PrintTable()
    {
        output.WriteLine();
        output.WriteLine(Row("Level", "Name", "Difficulty", "Screws", "Colours", "Waves", bots.Select(static bot => $"{bot}")));
        foreach (var played in trials.GroupBy(static trial => trial.Level))
        {
            var level = played.Key;
            var wins = played.GroupBy(static trial => trial.Bot).Select(static own => $"{own.Count(HasWon)}/{own.Count()}");
            output.WriteLine(Row(level.Number, level.Name, level.Difficulty, level.Screws, level.Colours, level.Waves, wins));
        }

        output.WriteLine();
        foreach (var played in trials.GroupBy(static trial => trial.Level.Difficulty).OrderBy(static group => group.Key))
        {
            output.WriteLine(Row("", "Average", played.Key, "", "", "", Shares(played)));
        }

        output.WriteLine(Row("", "Average", "all", "", "", "", Shares(trials)));
        output.WriteLine();
    }

    /// <summary>Explains the runs that were stuck or failed, and those that the patient bot lost; like ones only once.</summary>
    public void PrintMishaps()
    {
        foreach (var mishaps in trials.Where(IsMishap).GroupBy(static trial => trial.Level))
        {
            // The first reason is left out of the key, so runs that differ only in that line count
            // as one kind. Runs with a single reason share the empty key. The commonest kind comes
            // first, and on a tie the one with the shorter text.
            var kinds = mishaps
                .GroupBy(static trial => string.Join('\n', trial.Outcome.Reasons.Skip(1)))
                .OrderByDescending(static kind => kind.Count())
                .ThenBy(static kind => kind.Key.Length)
                .ToList();
            output.WriteLine($"{mishaps.Key.File.FileName}: {mishaps.Count()} runs went wrong, in {kinds.Count} ways");
            foreach (var kind in kinds.Take(MostMishapsPerLevel))
            {
                Print(kind.First(), kind.Count());
            }

            output.WriteLine();
        }
    }

    private static bool HasWon(Trial trial) => trial.Outcome.Verdict == Verdict.Won;

    private static bool IsMishap(Trial trial) =>
        trial.Outcome.Verdict is Verdict.Stuck or Verdict.Failed || (trial.Bot == BotKind.Patient && !HasWon(trial));

    /// <summary>
    /// Pools a bot's runs before dividing, so a level with more runs weighs more: 4 wins of 5 and 2
    /// of 5 give 60%.
    /// </summary>
    private static IEnumerable<string> Shares(IEnumerable<Trial> played) =>
        played.GroupBy(static trial => trial.Bot).Select(static own => $"{100.0 * own.Count(HasWon) / own.Count():0}%");

    private static string Row(
        object number, string name, object difficulty, object screws, object colours, object waves, IEnumerable<string> wins) =>
        $"{number,5}  {name,-24} {difficulty,-10} {screws,6} {colours,7} {waves,5}"
        + string.Concat(wins.Select(static text => $"{text,10}"));

    private void Print(Trial trial, int times)
    {
        var reasons = trial.Outcome.Reasons;
        output.WriteLine($"  {trial.Bot} {trial.Outcome.Verdict} in run {trial.Run} ({times}x): {reasons.ElementAtOrDefault(0)}");
        foreach (var reason in reasons.Skip(1).Take(MostReasons))
        {
            output.WriteLine($"    {reason}");
        }

        // The first reason already stands in the heading, hence the minus one: of 20 reasons, 14
        // follow it and the last line says 5 more.
        if (reasons.Count - 1 > MostReasons)
        {
            output.WriteLine($"    and {reasons.Count - 1 - MostReasons} more");
        }
    }
}
