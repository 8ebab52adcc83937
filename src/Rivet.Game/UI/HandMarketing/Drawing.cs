using Rivet.Engine.Rendering;

namespace Rivet.Game.UI;

/// <summary>Straight lines, white unless a colour is given.</summary>
public static class Drawing
{
    /// <summary>From one corner of the rectangle to the opposite one.</summary>
    public static void DrawLine(this in Painter painter, Rect rect, Color? color = null, float width = 1) =>
        painter.DrawLine(rect.Min, rect.Max, color, width);

    public static void DrawLine(this in Painter painter, Vector2 a, Vector2 b, Color? color = null, float width = 1)
    {
        var along = b - a;
        painter.Within(Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X)) * Matrix3x2.CreateTranslation(a))
            .Sprite(null, new Rect(0, -width / 2, along.Length(), width), color ?? Color.White);
    }
}
