namespace Rivet.Engine.Rendering;

/// <summary>Adds flat shapes to a draw list, given in the xy plane of one object.</summary>
/// <param name="opacity">Multiplies the alpha of all that is painted.</param>
public readonly struct Painter(DrawList list, Matrix4x4 toWorld, float opacity = 1)
{
    public float Opacity => opacity;

    /// <summary>Whether what is painted adds its light to what is behind.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>A painter for a space within this one: a bone, a particle.</summary>
    public Painter Within(Matrix3x2 local) => new(list, new Matrix4x4(local) * toWorld, opacity) { IsAdditive = IsAdditive };

    /// <summary>Fills a rectangle with a sprite, or without one with the plain colour.</summary>
    public void Sprite(Sprite? sprite, Rect rect, Color color) => Sprite(sprite, rect, Rect.Unit, color);

    public void Sprite(Sprite? sprite, Rect rect, Rect uv, Color color) => list.AddQuad(Rectangle(sprite, rect, uv, color));

    /// <param name="ems">The part of the glyph's space that <paramref name="rect"/> shows.</param>
    public void Glyph(GlyphShape glyph, Rect rect, Rect ems, Color color) =>
        list.AddQuad(Rectangle(null, rect, ems, color) with { Glyph = glyph });

    public void Triangle(Sprite? sprite, QuadVertex a, QuadVertex b, QuadVertex c) => Quad(sprite, a, b, c, c);

    public void Quad(Sprite? sprite, QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d) =>
        list.AddQuad(new Quad(Place(a), Place(b), Place(c), Place(d), sprite) { IsAdditive = IsAdditive });

    private Quad Rectangle(Sprite? sprite, Rect rect, Rect uv, Color color) => new(
        Corner(rect, uv, color, 0, 0), Corner(rect, uv, color, 0, 1),
        Corner(rect, uv, color, 1, 1), Corner(rect, uv, color, 1, 0), sprite)
    {
        IsAdditive = IsAdditive,
    };

    private QuadVertex Corner(Rect rect, Rect uv, Color color, float x, float y) =>
        Place(new QuadVertex(new Vector3(rect.At(new Vector2(x, y)), 0), uv.At(new Vector2(x, y)), color));

    private QuadVertex Place(QuadVertex vertex) =>
        new(Vector3.Transform(vertex.Position, toWorld), vertex.Uv, vertex.Color with { A = vertex.Color.A * opacity });
}
