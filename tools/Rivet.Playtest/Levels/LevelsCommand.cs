using System.Collections.Concurrent;
using System.Diagnostics;
using Rivet.Playtest.Bots;

namespace Rivet.Playtest.Levels;

/// <summary>Lets the bots play each level many times, and reports how they did.</summary>
internal sealed class LevelsCommand(int runs, int seed, IReadOnlyList<BotKind> bots, int losses = 0)
{
    /// <summary>Returns the exit code: 1 when a file is refused, the game fails or a bot misses its target.</summary>
    public int Run(IReadOnlyList<ListedLevel> levels, TextWriter output)
    {
        var clock = Stopwatch.StartNew();
        var playable = LevelList.Playable(levels, output);
        var trials = (from level in playable
                      from bot in bots
                      from run in Enumerable.Range(1, runs)
                      select new Trial(level, bot, run, seed, losses)).ToList();
        output.WriteLine($"Seed {seed}: {trials.Count} plays of {playable.Count} levels on {Environment.ProcessorCount} cores");

        // By processor time, which other programs do not stretch. Start-ups and the bots' thinking count against the speed.
        var before = Environment.CpuUsage.TotalTime;
        Play(trials, output);
        var spent = (Environment.CpuUsage.TotalTime - before).TotalSeconds;
        var speed = trials.Sum(static trial => trial.PlayedSeconds) / Math.Max(spent, 0.001);

        var report = new LevelsReport(trials, bots, output);
        report.PrintTable();
        report.PrintMishaps();

        // The targets hold for a first attempt, and easy points are meant to lift the bots above them.
        var targets = losses == 0 ? Targets.Judge(Score.Of(trials)).ToList() : [];
        targets.ForEach(target => output.WriteLine($"{(target.IsMet ? "met   " : "MISSED")}  {target.Text}"));
        if (runs < Targets.RunsForShares && bots.Contains(BotKind.Careful))
        {
            output.WriteLine($"Shares of wins are judged from --runs {Targets.RunsForShares} on.");
        }

        var unmet = targets.Count(static target => !target.IsMet);
        var refused = levels.Count - playable.Count;
        var missed = trials.Count(static trial => trial.Bot == BotKind.Patient && trial.Outcome.Verdict != Verdict.Won);
        var stuck = trials.Count(static trial => trial.Outcome.Verdict == Verdict.Stuck);
        var failed = trials.Count(static trial => trial.Outcome.Verdict == Verdict.Failed);
        var passed = trials.Count > 0 && refused + missed + failed + unmet == 0;
        output.WriteLine(
            $"{(passed ? "PASSED" : "FAILED")}: {playable.Count} levels, {refused} refused, {missed} missed by the patient bot, "
            + $"{stuck} stuck, {failed} errors, {targets.Count - unmet} of {targets.Count} targets met; "
            + $"{speed:0}x real time a core; seed {seed}; {clock.Elapsed.TotalSeconds:0} s");
        return passed ? 0 : 1;
    }

    private static void Play(List<Trial> trials, TextWriter output)
    {
        var sinceReport = Stopwatch.StartNew();
        var done = 0;
        var oneAtATime = Partitioner.Create(trials, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, trial =>
        {
            trial.Play();
            lock (sinceReport)
            {
                done++;
                if (sinceReport.Elapsed.TotalSeconds >= 5)
                {
                    sinceReport.Restart();
                    output.WriteLine($"  {done} of {trials.Count} played, at level {trial.Level.Number}");
                }
            }
        });
    }
}
