using Newtonsoft.Json;

namespace Rivet.Scenes.Sound;

/// <summary>One sound, as its file describes it. Times are in seconds.</summary>
public sealed record Recipe
{
    public float Length { get; init; }

    /// <summary>Every track repeats to fill the length, and what still rings at the end is heard at the start.</summary>
    public bool Loop { get; init; }

    /// <summary>The time from one word of a pattern to the next.</summary>
    public float Step { get; init; } = 0.1f;

    /// <summary>The share of a step by which every second step comes late.</summary>
    public float Swing { get; init; }

    /// <summary>The loudest sample, in decibels from full scale. The whole sound is scaled to meet it.</summary>
    public float Peak { get; init; }

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Reverb { get; init; }

    [JsonProperty(Required = Required.Always)]
    public required Track[] Tracks { get; init; }

    internal int Steps => (int)MathF.Round(Length / Step);
}
