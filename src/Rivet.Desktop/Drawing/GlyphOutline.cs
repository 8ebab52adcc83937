using Rivet.Engine.UI;
using SkiaSharp;

namespace Rivet.Desktop.Drawing;

/// <summary>Traces the border of a glyph's ink as straight edges, in ems from the pen position with y up.</summary>
internal static class GlyphOutline
{
    // Large, because Skia rounds outlines to a fraction of a pixel.
    private const float TracedSize = 2048;
    private const float Tolerance = 0.0004f;

    private static readonly SKTypeface Face = SKTypeface.FromData(SKData.CreateCopy(Typeface.Default.FileBytes));

    public static List<(Vector2 From, Vector2 To)> Trace(ushort glyph)
    {
        using var font = new SKFont(Face, TracedSize) { Hinting = SKFontHinting.None };
        using var strokes = font.GetGlyphPath(glyph) ?? new SKPath();

        // The font's strokes overlap, and an edge buried in ink would show as a seam.
        using var merged = strokes.Simplify();
        using var iterator = (merged ?? strokes).CreateIterator(forceClose: true);
        List<(Vector2, Vector2)> edges = [];
        Span<SKPoint> points = stackalloc SKPoint[4];
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            if (verb == SKPathVerb.Line)
            {
                edges.Add((ToEms(points[0]), ToEms(points[1])));
            }
            else if (verb == SKPathVerb.Quad)
            {
                AddCurve(edges, ToEms(points[0]), ToEms(points[1]), ToEms(points[2]));
            }
        }

        return edges;
    }

    private static void AddCurve(List<(Vector2, Vector2)> edges, Vector2 start, Vector2 control, Vector2 end)
    {
        var bulge = (start - 2 * control + end).Length() / 4;
        var steps = (int)MathF.Ceiling(MathF.Sqrt(bulge / Tolerance));
        var from = start;
        for (var i = 1; i < steps; i++)
        {
            var t = (float)i / steps;
            var to = Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);
            edges.Add((from, to));
            from = to;
        }

        edges.Add((from, end));
    }

    private static Vector2 ToEms(SKPoint point) => new Vector2(point.X, -point.Y) / TracedSize;
}
