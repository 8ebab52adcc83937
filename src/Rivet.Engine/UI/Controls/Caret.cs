using Rivet.Engine.Rendering;

namespace Rivet.Engine.UI;

/// <summary>The blinking bar of a text field. It lives on the object of the field's label.</summary>
internal sealed class Caret : Graphic
{
    private const double BlinkSeconds = 1.06;
    private const float WidthPerHeight = 0.08f;

    private double _movedAt;

    /// <summary>How many characters stand before it. Setting it restarts the blink, so that it shows while typing.</summary>
    public int Index
    {
        get;
        set
        {
            field = value;
            _movedAt = Time.Unscaled;
        }
    }

    protected internal override void Paint(in Painter painter)
    {
        if ((Time.Unscaled - _movedAt) % BlinkSeconds < BlinkSeconds / 2 && Owner.Get<Text>() is { } label)
        {
            var gap = label.Gap(Index);
            painter.Sprite(null, Rect.Around(gap.Center, new Vector2(gap.Height * WidthPerHeight, gap.Height)), label.Color);
        }
    }
}
