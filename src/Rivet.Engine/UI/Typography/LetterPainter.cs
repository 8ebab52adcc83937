using Rivet.Engine.Rendering;

namespace Rivet.Engine.UI;

/// <summary>Paints letters in layers (drops, outlines, faces), so that no outline cuts into a neighbour's face.</summary>
internal static class LetterPainter
{
    // Room around the ink for its smooth edge, in ems: more than half a pixel down to a size of 8 on screen.
    private const float EdgeRoom = 0.07f;
    private const float MaxDilation = 0.2f;

    public static void Paint(in Painter painter, ReadOnlySpan<Letter> letters, TextStyle style, Color color)
    {
        // Layers that overlap show through each other while they fade, so the lower ones go sooner.
        var fade = painter.Opacity * color.A;
        PaintLayer(painter, letters, style.DropOffset, style.OutlineWidth, Faded(style.DropColor, color.A * fade * fade * fade));
        if (style.OutlineWidth > 0)
        {
            PaintLayer(painter, letters, Vector2.Zero, style.OutlineWidth, Faded(style.OutlineColor, color.A * fade));
        }

        foreach (ref readonly var letter in letters)
        {
            PaintLetter(painter, letter, Vector2.Zero, 0, letter.Color is { } own ? Faded(own, color.A) : color);
        }
    }

    private static void PaintLayer(in Painter painter, ReadOnlySpan<Letter> letters, Vector2 offset, float growth, Color color)
    {
        foreach (ref readonly var letter in letters)
        {
            PaintLetter(painter, letter, offset, growth, Faded(color, letter.Color?.A ?? 1));
        }
    }

    private static void PaintLetter(in Painter painter, in Letter letter, Vector2 offset, float growth, Color color)
    {
        if (color.A <= 0 || Typeface.Default.Box(letter.Glyph) is not { IsEmpty: false } box)
        {
            return;
        }

        var dilation = MathF.Min(letter.Weight + growth, MaxDilation);
        var ems = box.Shrink(new Edges(-MathF.Min(dilation + EdgeRoom, GlyphShape.Reach)));
        var pen = letter.Pen + (offset + new Vector2(letter.Weight, 0)) * letter.Size;
        var rect = new Rect(pen + ems.Min * letter.Size, pen + ems.Max * letter.Size);
        painter.Glyph(new GlyphShape(letter.Glyph, dilation), rect, ems, color);
    }

    private static Color Faded(Color color, float opacity) => color with { A = color.A * opacity };
}
