namespace Rivet.Scenes.Sound;

/// <summary>One partial of a voice: a sine wave, or a band of noise.</summary>
public sealed record Overtone
{
    /// <summary>Its frequency, as a multiple of the note's.</summary>
    public float Ratio { get; init; } = 1;

    public float Level { get; init; } = 1;

    /// <summary>The seconds in which it falls to about a third.</summary>
    public float Decay { get; init; }

    /// <summary>Above 0 it is noise, in a band this wide as a share of its frequency.</summary>
    public float Noise { get; init; }
}
