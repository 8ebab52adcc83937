using Rivet.Engine.Rendering;

namespace Rivet.Engine.UI;

/// <summary>
/// Fills its rectangle with a sprite, or without one with the plain colour. A sprite that has a border is nine-sliced:
/// its corners keep their shape while the rest stretches.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shows the whole sprite undistorted, as large as fits, held at the rectangle's pivot.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>How large a sprite's border is drawn, relative to its own size.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share of the picture that shows, from the left or from the bottom.</summary>
    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    public Axis FillAxis { get; set; }

    protected internal override void Paint(in Painter painter)
    {
        if (Owner.Get<Shadow>() is { IsRunning: true } shadow)
        {
            Paint(painter.Within(Matrix3x2.CreateTranslation(shadow.Offset)), shadow.Color with { A = shadow.Color.A * Color.A });
        }

        Paint(painter, Color);
    }

    private static Rect Cell(Rect outer, Rect inner, int column, int row)
    {
        ReadOnlySpan<Vector2> lines = [outer.Min, inner.Min, inner.Max, outer.Max];
        return new Rect(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    private static Edges Scaled(Edges edges, Vector2 by) =>
        new(edges.Left * by.X, edges.Bottom * by.Y, edges.Right * by.X, edges.Top * by.Y);

    private void Paint(in Painter painter, Color color)
    {
        var area = Area();
        if (area.IsEmpty)
        {
            return;
        }

        var filled = area with { Max = area.Max.WithElement((int)FillAxis, area.At(new Vector2(FillAmount))[(int)FillAxis]) };
        if (Sprite is null || Sprite.Border == default || PreserveAspect)
        {
            PaintPiece(painter, area, Rect.Unit, filled, color);
            return;
        }

        // Both axes shrink alike, so that round corners stay round in a rectangle too small for them.
        var room = area.Size / Sprite.Border.Total;
        var inner = area.Shrink(Scaled(Sprite.Border, new Vector2(MathF.Min(BorderScale, MathF.Min(room.X, room.Y)))));
        var innerUv = Rect.Unit.Shrink(Scaled(Sprite.Border, Vector2.One / Sprite.Size));
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            PaintPiece(painter, Cell(area, inner, column, row), Cell(Rect.Unit, innerUv, column, row), filled, color);
        }
    }

    private void PaintPiece(in Painter painter, Rect piece, Rect uv, Rect filled, Color color)
    {
        if (piece.Intersect(filled) is { IsEmpty: false } shown)
        {
            painter.Sprite(Sprite, shown, uv with { Max = uv.At(shown.Size / piece.Size) }, color);
        }
    }

    private Rect Area()
    {
        var rect = RectTransform.Rect;
        if (!PreserveAspect || Sprite is null)
        {
            return rect;
        }

        var room = rect.Size / Sprite.Size;
        var size = Sprite.Size * MathF.Min(room.X, room.Y);
        return new Rect(-size * RectTransform.Pivot, size * (Vector2.One - RectTransform.Pivot));
    }
}
