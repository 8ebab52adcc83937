namespace Rivet.Desktop.Drawing;

/// <summary>Where a picture lies in a texture, and its size in texels.</summary>
internal readonly record struct AtlasRegion(uint Texture, Rect Uv, Vector2 Size);
