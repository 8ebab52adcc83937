using Rivet.Engine.Rendering;

namespace Rivet.Desktop.Drawing;

/// <summary>The four corners of a quad in clip space, and how its picture is best laid on the pixels that it covers.</summary>
internal readonly ref struct ProjectedQuad(Span<QuadCorner> corners, Vector2 pictureSize)
{
    // Smooth filtering starts to skip texels when one pixel spans two of them.
    private const float MostTexelsPerPixel = 1.9f;

    private readonly Span<QuadCorner> _corners = corners;

    public ReadOnlySpan<QuadCorner> Corners => _corners;

    public bool IsInvisible
    {
        get
        {
            var (outside, light) = (0b1111, Vector4.Zero);
            foreach (ref readonly var corner in _corners)
            {
                var at = corner.Position;
                outside &= (at.X < -at.W ? 1 : 0) | (at.X > at.W ? 2 : 0) | (at.Y < -at.W ? 4 : 0) | (at.Y > at.W ? 8 : 0);
                light += corner.Color;
            }

            return outside != 0 || light == Vector4.Zero;
        }
    }

    /// <summary>The rectangle in clip space, if the quad is one: upright, and not in perspective.</summary>
    public Rect? Upright
    {
        get
        {
            var (a, b, c, d) = (_corners[0].Position, _corners[1].Position, _corners[2].Position, _corners[3].Position);
            var skew = new Vector4(a.X - b.X, b.Y - c.Y, c.X - d.X, d.Y - a.Y);
            return skew.LengthSquared() < 1e-10f && new Vector4(a.W, b.W, c.W, d.W) == Vector4.One
                ? new Rect(Vector4.Min(a, c).AsVector2(), Vector4.Max(a, c).AsVector2())
                : null;
        }
    }

    /// <summary>In window pixels.</summary>
    public float Area
    {
        get
        {
            var (first, second) = (Pixel(2) - Pixel(0), Pixel(3) - Pixel(1));
            return MathF.Abs(first.X * second.Y - first.Y * second.X) / 2;
        }
    }

    /// <summary>Points the corners at a glyph's distance field, with an edge one pixel soft. Returns its texture.</summary>
    public uint Show((AtlasRegion Region, Rect Ems) field, GlyphShape glyph)
    {
        var emsPerPixel = UvPerPixel(Vector2.One);
        var pixelsPerEm = 2 / (emsPerPixel.X + emsPerPixel.Y);
        var edge = new Vector2(2 * GlyphShape.Reach * pixelsPerEm, (glyph.Dilation - GlyphShape.Reach) * pixelsPerEm + 0.5f);
        foreach (ref var corner in _corners)
        {
            corner.Uv = field.Region.Uv.At((corner.Uv - field.Ems.Min) / field.Ems.Size);

            // Where the field has run out, tiny text must stay clear instead of showing its boxes.
            corner.Edge = edge with { Y = MathF.Min(edge.Y, 0) };
        }

        return field.Region.Texture;
    }

    /// <summary>Points the corners at the size of a sprite that suits them best. Returns its texture.</summary>
    public uint Show(AtlasRegion[] levels, Sprite sprite, bool snapsToPixels)
    {
        var density = UvPerPixel(levels[0].Size);
        var level = 0;
        while (level < levels.Length - 1 && MathF.Min(density.X, density.Y) > MostTexelsPerPixel * (1 << level))
        {
            level++;
        }

        var region = levels[level];
        var isSliced = sprite.Border != default;
        if (isSliced)
        {
            KeepInsideSlice(sprite, region.Size, density);
        }

        if (snapsToPixels && _corners[0].Position.X == _corners[1].Position.X && _corners[1].Position.Y == _corners[2].Position.Y)
        {
            Snap(region.Size, isSliced);
        }

        foreach (ref var corner in _corners)
        {
            corner.Uv = region.Uv.At(corner.Uv);
        }

        return region.Texture;
    }

    /// <summary>A new corner within an upright quad, at a point of clip space.</summary>
    public QuadCorner At(float x, float y)
    {
        var origin = _corners[0].Position.AsVector2();
        var share = (new Vector2(x, y) - origin) / (_corners[2].Position.AsVector2() - origin);
        var near = QuadCorner.Lerp(_corners[0], _corners[3], share.X);
        var corner = QuadCorner.Lerp(near, QuadCorner.Lerp(_corners[1], _corners[2], share.X), share.Y);
        return corner with { Position = corner.Position with { X = x, Y = y } };
    }

    private Vector2 Pixel(int corner) =>
        (_corners[corner].Position.AsVector2() / _corners[corner].Position.W + Vector2.One) * pictureSize / 2;

    /// <summary>How fast the scaled texture coordinates change along the sides BC and AB.</summary>
    private Vector2 UvPerPixel(Vector2 scale) => new(UvPerPixel(1, 2, scale), UvPerPixel(0, 1, scale));

    private float UvPerPixel(int from, int to, Vector2 scale) =>
        ((_corners[to].Uv - _corners[from].Uv) * scale).Length() / MathF.Max(Vector2.Distance(Pixel(from), Pixel(to)), 1e-4f);

    // A stretched middle would smear the texels that it shares with the rim over many pixels.
    private void KeepInsideSlice(Sprite sprite, Vector2 texels, Vector2 density)
    {
        var middle = new Rect(Vector2.Zero, sprite.Size).Shrink(sprite.Border);
        var (min, max) = (middle.Min / sprite.Size, middle.Max / sprite.Size);
        var (center, half) = ((min + max) / 2, new Vector2(0.5f));
        var first = Vector2.Min((Vector2.Round(min * texels, MidpointRounding.ToPositiveInfinity) + half) / texels, center);
        var last = Vector2.Max((Vector2.Truncate(max * texels) - half) / texels, center);
        for (var axis = 0; axis < 2; axis++)
        {
            if (density[axis] < 0.8f && _corners[0].Uv[axis] > min[axis] - 1e-4f && _corners[2].Uv[axis] < max[axis] + 1e-4f)
            {
                foreach (ref var corner in _corners)
                {
                    var uv = corner.Uv;
                    uv[axis] = Math.Clamp(uv[axis], first[axis], last[axis]);
                    corner.Uv = uv;
                }
            }
        }
    }

    // Between two pixels, a picture of just the right size would be blurred over both.
    private void Snap(Vector2 texels, bool isSliced)
    {
        var origin = Pixel(0);
        var isWhole = _corners[0].Uv == Vector2.Zero && _corners[2].Uv == Vector2.One;
        var isTrueSize = isWhole && (Pixel(2) - origin - texels).LengthSquared() < 0.6f;
        if (!isTrueSize && !isSliced)
        {
            return;
        }

        for (var i = 0; i < _corners.Length; i++)
        {
            // The bias keeps two slices that meet in the middle of a pixel from rounding apart.
            var pixel = Vector2.Round((isTrueSize ? origin + _corners[i].Uv * texels : Pixel(i)) + new Vector2(0.013f));
            _corners[i].Position = new Vector4(pixel * 2 / pictureSize - Vector2.One, 0.5f, 1);
        }
    }
}
