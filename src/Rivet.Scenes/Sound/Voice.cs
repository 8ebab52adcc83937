using Newtonsoft.Json;

namespace Rivet.Scenes.Sound;

/// <summary>An instrument: what one note of it is made of. Times are in seconds.</summary>
public sealed record Voice
{
    [JsonProperty(Required = Required.Always)]
    public required Overtone[] Partials { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>How long a note takes to fall silent after its last step.</summary>
    public float Release { get; init; } = 0.3f;

    /// <summary>The semitones above its pitch, or below, at which a note starts.</summary>
    public float Glide { get; init; }

    /// <summary>The time in which about two thirds of the glide are covered.</summary>
    public float GlideTime { get; init; } = 0.02f;
}
