namespace Rivet.Desktop.Drawing;

/// <summary>A vertex as the quad shaders read it: in clip space, with a premultiplied colour.</summary>
/// <param name="Edge">For a glyph, the factor and the offset that turn its distance field into coverage.</param>
internal record struct QuadCorner(Vector4 Position, Vector4 Color, Vector2 Uv, Vector2 Edge = default)
{
    public static QuadCorner Lerp(in QuadCorner from, in QuadCorner to, float share) => new(
        from.Position + (to.Position - from.Position) * share,
        from.Color + (to.Color - from.Color) * share,
        from.Uv + (to.Uv - from.Uv) * share,
        from.Edge);
}
