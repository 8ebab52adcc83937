namespace Rivet.Engine.Rendering;

/// <summary>
/// A flat, blended, two-sided shape: the triangles ABC and ACD. It shows a sprite, a glyph, or with neither its colours
/// alone.
/// </summary>
public readonly record struct Quad(QuadVertex A, QuadVertex B, QuadVertex C, QuadVertex D, Sprite? Sprite = null)
{
    public GlyphShape Glyph { get; init; }

    /// <summary>Adds its light to what is behind instead of covering it.</summary>
    public bool IsAdditive { get; init; }
}
