using System.Runtime.CompilerServices;
using Rivet.Engine.Rendering;
using Rivet.Engine.UI;

namespace Rivet.Desktop.Drawing;

/// <summary>
/// The signed distance field of one glyph, from which a shader draws it, or its outline, sharply at any size. A pixel
/// holds 0.5 + the distance of its centre inside the ink / (2 × <see cref="GlyphShape.Reach"/>), as a share of 255.
/// </summary>
public sealed class GlyphField
{
    public const int PixelsPerEm = 96;

    private readonly Vector2 _pixelSize;

    private GlyphField(Rect ems)
    {
        Ems = ems;
        Width = (int)MathF.Ceiling(ems.Width * PixelsPerEm);
        Height = (int)MathF.Ceiling(ems.Height * PixelsPerEm);
        Pixels = new byte[Width * Height];
        _pixelSize = ems.Size / new Vector2(Width, Height);
    }

    /// <summary>Rows from bottom to top, without padding.</summary>
    public byte[] Pixels { get; }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The area that the pixels cover, in ems from the pen position.</summary>
    public Rect Ems { get; }

    /// <summary>May be called on any thread.</summary>
    public static GlyphField Render(ushort glyph)
    {
        var field = new GlyphField(Typeface.Default.Box(glyph).Shrink(new Edges(-GlyphShape.Reach)));
        var squaredDistances = new float[field.Pixels.Length];
        var crossings = new bool[field.Pixels.Length];
        Array.Fill(squaredDistances, GlyphShape.Reach * GlyphShape.Reach);
        foreach (var (from, to) in GlyphOutline.Trace(glyph))
        {
            field.MeasureEdge(from, to, squaredDistances);
            field.MarkCrossings(from, to, crossings);
        }

        field.Encode(squaredDistances, crossings);
        return field;
    }

    // Most glyphs are rendered at start-up, before the runtime would get round to optimising this loop.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MeasureEdge(Vector2 from, Vector2 to, float[] squaredDistances)
    {
        var reach = new Vector2(GlyphShape.Reach);
        var first = Vector2.Max(ToPixels(Vector2.Min(from, to) - reach), Vector2.Zero);
        var last = Vector2.Min(ToPixels(Vector2.Max(from, to) + reach), new Vector2(Width - 1, Height - 1));
        var edge = to - from;
        var projection = edge / MathF.Max(edge.LengthSquared(), 1e-12f);
        for (var y = (int)first.Y; y <= last.Y; y++)
        {
            var start = CenterOf(0, y) - from;
            for (var x = (int)first.X; x <= last.X; x++)
            {
                var offsetX = start.X + x * _pixelSize.X;
                var along = float.ClampNative(offsetX * projection.X + start.Y * projection.Y, 0, 1);
                var (gapX, gapY) = (offsetX - along * edge.X, start.Y - along * edge.Y);
                ref var nearest = ref squaredDistances[y * Width + x];
                nearest = float.MinNative(nearest, gapX * gapX + gapY * gapY);
            }
        }
    }

    private void MarkCrossings(Vector2 from, Vector2 to, bool[] crossings)
    {
        var (a, b) = (ToPixels(from), ToPixels(to));
        for (var y = (int)MathF.Ceiling(MathF.Min(a.Y, b.Y)); y < MathF.Max(a.Y, b.Y); y++)
        {
            var x = (int)MathF.Ceiling(float.Lerp(a.X, b.X, (y - a.Y) / (b.Y - a.Y)));
            crossings[y * Width + x] ^= true;
        }
    }

    private void Encode(float[] squaredDistances, bool[] crossings)
    {
        // Every row leaves the ink as often as it enters it, so one flag serves them all.
        var isInk = false;
        for (var i = 0; i < Pixels.Length; i++)
        {
            isInk ^= crossings[i];
            var inside = MathF.Sqrt(squaredDistances[i]) * (isInk ? 1 : -1);
            Pixels[i] = (byte)MathF.Round(255 * (0.5f + inside / (2 * GlyphShape.Reach)));
        }
    }

    private Vector2 CenterOf(int x, int y) => Ems.Min + new Vector2(x + 0.5f, y + 0.5f) * _pixelSize;

    // Whole numbers are the centres of pixels.
    private Vector2 ToPixels(Vector2 ems) => (ems - Ems.Min) / _pixelSize - new Vector2(0.5f);
}
