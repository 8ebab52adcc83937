/*
 * Counts wins and runs for each pair of level and bot, for Targets to judge; a pair without trials
 * gets no score, so Runs is at least 1 here.
 */
using Rivet.Game.Data;
using Rivet.Playtest.Bots;

namespace Rivet.Playtest.Levels;

/// <summary>How one bot did on one level.</summary>
internal sealed record Score(int Level, Difficulty Difficulty, BotKind Bot, int Wins, int Runs)
{
    public static List<Score> Of(IEnumerable<Trial> trials) =>
    [
        .. from trial in trials
           group trial.Outcome.Verdict by (trial.Level, trial.Bot) into own
           let wins = own.Count(static verdict => verdict == Verdict.Won)
           select new Score(own.Key.Level.Number, own.Key.Level.Difficulty, own.Key.Bot, wins, own.Count()),
    ];
}
