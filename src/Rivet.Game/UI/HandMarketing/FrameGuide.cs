using Rivet.Engine.Rendering;
using Rivet.Engine.UI;

namespace Rivet.Game.UI;

/// <summary>In editor mode, marks the sides of the upright frame that a recording is cut to. It covers the screen.</summary>
public sealed class FrameGuide : Graphic
{
    private const float LineWidth = 10;

    /// <summary>The frame, in screen pixels.</summary>
    public static Rect FrameRect
    {
        get
        {
            var aspect = HandController.Switches.frameSize;
            var width = aspect.X * (Screen.Height / aspect.Y);
            return new Rect((Screen.Width - width) / 2f, 0, width, Screen.Height);
        }
    }

    protected override void Paint(in Painter painter)
    {
        if (Host.Current.Settings.IsEditor && HandController.Switches.isFrame16x9 && FrameRect is { Min.X: >= 0 } frame)
        {
            var (min, max) = (frame.Min + RectTransform.Rect.Min, frame.Max + RectTransform.Rect.Min);
            painter.DrawLine(min, min with { Y = max.Y }, Color, LineWidth);
            painter.DrawLine(max with { Y = min.Y }, max, Color, LineWidth);
        }
    }
}
