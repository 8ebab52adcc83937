namespace Rivet.Playtest.Benchmarks;

/// <summary>What one <see cref="Probe"/> found. Each fills in its own share.</summary>
internal sealed record Readings
{
    /// <summary>The stretches that are judged by their median and 99th percentile.</summary>
    public List<Timing> Scenes { get; init; } = [];

    /// <summary>Every other frame after the splash, of which only the worst is judged.</summary>
    public List<Timing> Passages { get; init; } = [];

    /// <summary>The bytes allocated while each screen was left alone.</summary>
    public Dictionary<string, long> IdleBytes { get; init; } = [];

    /// <summary>The megabytes resident after each change of level.</summary>
    public List<double> Resident { get; init; } = [];

    public double PeakMegabytes { get; set; }

    /// <summary>Seconds from the start of the process to the bare window's first frame, or to the game being playable.</summary>
    public double StartSeconds { get; set; }

    public double SplashSeconds { get; set; }
    public double MinimisedPercent { get; set; }

    /// <summary>The share of a core used in the first seconds after minimising, when the runtime may still be compiling.</summary>
    public double MinimisedAtOncePercent { get; set; }
}
