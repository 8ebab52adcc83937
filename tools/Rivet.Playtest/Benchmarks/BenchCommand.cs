/*
 * Runs the whole benchmark and turns it into an exit code. The bare window is measured first,
 * because its readings set the limits for the game's frames, memory and start. Measurements come
 * from Probe child processes; JudgeFrames and JudgeMemory reuse the one session's readings, while
 * JudgeLogic and JudgeStart launch more. Verdicts gather in the shared scorecard, which Run reads
 * last.
 */
namespace Rivet.Playtest.Benchmarks;

/// <summary>Holds the game's speed and memory against those of a bare window, measured in the same run.</summary>
internal sealed class BenchCommand(int seed, bool scenesOnly, TextWriter output)
{
    // How much more may be resident in the last levels of the run than in the first, for memory to count as flat.
    private const double FlatPercent = 5;

    private readonly Scorecard _card = new(output);

    /// <summary>
    /// Returns 0 when no figure missed its limit, otherwise 1; a probe that fails throws instead.
    /// </summary>
    public int Run()
    {
        output.WriteLine($"Seed {seed}, {Probe.WindowSize.Width}x{Probe.WindowSize.Height}, {Environment.ProcessorCount} cores");
        var levels = LevelList.Playable(LevelList.Load(LevelRange.All), output);
        var heaviest = levels.MaxBy(static level => level.File.Blueprint.TriangleCount)!;

        output.WriteLine("Timing the bare window...");
        var bare = Measure(ProbeKind.Bare, heaviest);
        output.WriteLine($"Playing level {heaviest.Number}, {heaviest.Name}; this takes a few minutes...");
        var session = Measure(scenesOnly ? ProbeKind.Scenes : ProbeKind.Session, heaviest);
        // Frame limits scale with this median: at 2 ms, a scene's median may take 6 ms, its worst
        // frame 30 ms and the logic 0.4 ms.
        var bareFrame = bare.Scenes[0].Median;
        _card.Heading(
            $"Bare window: {bareFrame:0.00} ms a frame, {bare.PeakMegabytes:0} MB, first frame at {bare.StartSeconds:0.00} s");
        JudgeFrames(session, bareFrame);
        if (!scenesOnly)
        {
            // A scenes-only session changes no levels, so Resident would be empty and the averages
            // would throw.
            JudgeMemory(session, bare);
            JudgeLogic([.. levels.OrderBy(static level => level.Screws)], bareFrame);
            JudgeStart(heaviest, bare);
        }

        output.WriteLine($"\n{_card.Figures - _card.Misses} of {_card.Figures} figures met, seed {seed}.");
        return _card.Misses == 0 ? 0 : 1;
    }

    private Readings Measure(ProbeKind kind, ListedLevel level) => new Probe(kind, level.Number, seed).Launch();

    private void JudgeFrames(Readings session, double bareFrame)
    {
        _card.Heading("Median frame: 3 times the bare frame");
        session.Scenes.ForEach(scene => _card.Judge($"{scene.Name} ({scene.Frames} frames)", scene.Median, 3 * bareFrame, "ms"));
        _card.Heading("99th percentile: 5 times");
        session.Scenes.ForEach(scene => _card.Judge(scene.Name, scene.Percentile99, 5 * bareFrame, "ms"));
        _card.Heading("Worst frame after the splash: 15 times");
        // Passages count only here, since their mixed steps make a median meaningless but a long
        // frame still shows.
        foreach (var stretch in session.Scenes.Concat(session.Passages))
        {
            _card.Judge(stretch.Name, stretch.Worst, 15 * bareFrame, "ms");
        }

        _card.Heading("Allocation in two seconds without input");
        foreach (var (screen, bytes) in session.IdleBytes)
        {
            _card.Judge(screen, bytes, 0, "bytes");
        }
    }

    private void JudgeMemory(Readings session, Readings bare)
    {
        // Averaging 20 levels at each end keeps one heavy level from passing as growth.
        const int sample = Session.LevelChanges / 5;
        var (first, last) = (session.Resident.Take(sample).Average(), session.Resident.TakeLast(sample).Average());
        _card.Heading($"Memory: twice the bare window's, and flat over {Session.LevelChanges} level changes");
        _card.Judge("peak", session.PeakMegabytes, 2 * bare.PeakMegabytes, "MB");
        // From 400 to 430 MB is 7.5%, a miss; shrinking gives a negative figure, which is met.
        _card.Judge($"growth, {first:0} to {last:0} MB", 100 * (last / first - 1), FlatPercent, "%");
    }

    private void JudgeLogic(List<ListedLevel> bySize, double bareFrame)
    {
        _card.Heading("Game logic, median: a fifth of the bare frame");
        // The fewest, middling and most screws: of 30 levels, indexes 0, 15 and 29.
        foreach (var level in new[] { bySize[0], bySize[bySize.Count / 2], bySize[^1] })
        {
            var median = Measure(ProbeKind.Logic, level).Scenes[0].Median;
            _card.Judge($"level {level.Number}, {level.Screws} screws", median, bareFrame / 5, "ms");
        }
    }

    private void JudgeStart(ListedLevel level, Readings bare)
    {
        var start = Measure(ProbeKind.Start, level);
        _card.Heading($"Start: the splash's {start.SplashSeconds:0.0} s and 3 times the bare window's. Minimised: of one core");
        // With a 2 s splash and a bare start of 0.5 s, the limit is 3.5 s.
        _card.Judge("start to playable", start.StartSeconds, start.SplashSeconds + 3 * bare.StartSeconds, "s");
        _card.Judge("minimised at once", start.MinimisedAtOncePercent, 2, "%");
        _card.Judge("minimised, compiling done", start.MinimisedPercent, 2, "%");
    }
}
