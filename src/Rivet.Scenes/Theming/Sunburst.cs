using Rivet.Engine.Rendering;
using Rivet.Engine.UI;
using Rivet.Scenes.Content;

namespace Rivet.Scenes.Theming;

/// <summary>Rays that turn as they are painted, so they cost nothing while unseen.</summary>
public sealed class Sunburst : Graphic
{
    private const double SecondsPerTurn = 24;

    private readonly Sprite _rays = Art.Get("theme-sunburst");

    protected override void Paint(in Painter painter)
    {
        var angle = (float)(Time.Unscaled / SecondsPerTurn % 1 * -Math.Tau);
        painter.Within(Matrix3x2.CreateRotation(angle)).Sprite(_rays, RectTransform.Rect, Rect.Unit, Color);
    }
}
