/*
 * Runs one Soak per seed in parallel, prints each result as it comes in, then merges them into a
 * verdict and an exit code. Each soak keeps its own counts, and the totals are added up from the
 * list of soaks. The hours are also read by a timer while the soaks are still running.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Rivet.Playtest.Driving;

namespace Rivet.Playtest.Soaking;

/// <summary>Soaks the game under several seeds at once, and reports what they saw.</summary>
internal sealed class SoakCommand(int minutes, int seed, int seeds, Action<GameDriver>? tamper = null)
{
    private static readonly TimeSpan ProgressInterval = TimeSpan.FromSeconds(15);

    /// <summary>Returns the exit code: 1 after any violation.</summary>
    public int Run(TextWriter output)
    {
        var clock = Stopwatch.StartNew();
        var length = TimeSpan.FromMinutes(minutes);
        // Seed 7 with 3 seeds gives 7, 8 and 9, and a sum past int.MaxValue wraps round instead of
        // throwing. The list matters: enumerating the bare query again would create new soaks with
        // empty counts.
        var soaks = Enumerable.Range(0, seeds).Select(index => new Soak(unchecked(seed + index), length, tamper)).ToList();
        double Hours() => soaks.Sum(static soak => soak.Played.TotalHours);

        // The timer and the workers write from different threads.
        output = TextWriter.Synchronized(output);
        output.WriteLine($"Seed {seed}: {seeds} seeds of {minutes} simulated minutes on {Environment.ProcessorCount} cores");
        using (new Timer(_ => output.WriteLine($"  {Hours():0.0} hours played"), null, ProgressInterval, ProgressInterval))
        {
            // Without buffering, a worker takes one soak at a time, so none waits in a chunk
            // behind a long one while other workers are idle.
            var oneAtATime = Partitioner.Create(soaks, EnumerablePartitionerOptions.NoBuffering);
            Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, soak =>
            {
                soak.Run();
                output.WriteLine(soak.Failure.Count > 0 ? $"VIOLATION {string.Join("\n    ", soak.Failure)}" : Summary(soak));
            });
        }

        // Each screen name gets the flags of all the seeds that list it, and counts as seen if any
        // of them is true.
        var screens = soaks.SelectMany(static soak => soak.Screens).ToLookup(screen => screen.Key, screen => screen.Value);
        foreach (var group in screens.OrderBy(each => each.Key).GroupBy(each => each.Contains(true), each => each.Key))
        {
            output.WriteLine($"Screens {(group.Key ? "seen" : "not seen")}: {string.Join(", ", group)}");
        }

        var violations = soaks.Count(static soak => soak.Failure.Count > 0);
        output.WriteLine(
            $"{(violations == 0 ? "PASSED" : "FAILED")}: {Hours():0.0} simulated hours, {seeds} seeds, {violations} violations, "
            + $"{screens.Count(static screen => screen.Contains(true))} of {screens.Count} screens seen; "
            + $"seed {seed}; {clock.Elapsed.TotalSeconds:0} s");
        return violations == 0 ? 0 : 1;
    }

    private static string Summary(Soak soak) =>
        $"Seed {soak.Seed}: {soak.Launches} launches, {soak.Wins} wins, {soak.Losses} losses, {soak.Returns} returns to play"
        + (soak.LongestCensus.Count > 1 ? $"; by quarter of {soak.LongestCensus.Count} counts: {soak.LongestCensus}" : "");
}
