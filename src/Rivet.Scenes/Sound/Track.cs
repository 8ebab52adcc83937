using Newtonsoft.Json;

namespace Rivet.Scenes.Sound;

/// <summary>What one voice plays in a recipe.</summary>
public sealed record Track
{
    /// <summary>A name from <c>voices.json</c>.</summary>
    [JsonProperty(Required = Required.Always)]
    public required string Voice { get; init; }

    /// <summary>Lines of a <see cref="Sound.Pattern"/>, played one after another.</summary>
    [JsonProperty(Required = Required.Always)]
    public required string[] Notes { get; init; }

    public float Level { get; init; } = 1;

    /// <summary>The strength of each step in turn, over and over.</summary>
    [JsonProperty(Required = Required.DisallowNull)]
    public float[] Accents { get; init; } = [1];

    internal Voice Instrument { get; init; } = null!;
    internal Pattern Pattern { get; init; } = null!;
}
