namespace Rivet.Desktop.Drawing;

/// <summary>Where a picture lies in a texture, and its size in texels.</summary>
internal readonly record struct AtlasRegion(uint Texture, Rect Uv, Vector2 Size)
{
    /// <summary>A part of the picture that has no see-through pixel, from (0, 0) to (1, 1). It may be empty.</summary>
    public Rect Solid { get; init; }
}
