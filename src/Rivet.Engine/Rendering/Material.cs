namespace Rivet.Engine.Rendering;

/// <summary>How a surface takes the light. It never changes; <c>with</c> makes a variant.</summary>
public sealed record Material(string Name, Color Color)
{
    /// <summary>Decides the order of drawing. From <see cref="RenderQueue.SeeThrough"/> on, the colour's alpha counts.</summary>
    public int Queue { get; init; } = RenderQueue.Opaque;

    /// <summary>The strength of the highlight, from 0 to 1.</summary>
    public float Gloss { get; init; } = 0.3f;

    /// <summary>The strength of the light along the silhouette, from 0 to 1.</summary>
    public float Rim { get; init; } = 0.2f;

    /// <summary>How much of the colour shows whatever the light: 1 is not shaded at all.</summary>
    public float Glow { get; init; }
}
