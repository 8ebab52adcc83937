/*
 * Draws a toggle's track and knob, easing a stored position between 0 (off) and 1 (on) towards
 * IsOn at each paint.
 */
using Rivet.Engine.Rendering;
using Rivet.Engine.UI;

namespace Rivet.Scenes.Theming;

/// <summary>The track and knob of a switch. It moves as it is painted, so it costs nothing while unseen.</summary>
internal sealed class SwitchFace(Toggle toggle) : Graphic
{
    private const float SlideSeconds = 0.12f;

    private readonly Sprite _off = Theme.Grey.Paint("theme-switch");
    private readonly Sprite _on = Theme.Go.Paint("theme-switch");
    private readonly Sprite _knob = new Theme(Color.White, Color.Hex(0xD5DEF0), Palette.Ink).Paint("theme-knob");
    private long _paintedFrame = long.MinValue;
    private float _position;

    protected override void Paint(in Painter painter)
    {
        // The first paint, or one after skipped frames, takes a full step and snaps; otherwise a
        // 0.03 s frame moves it 0.25.
        var step = Time.Frame <= _paintedFrame + 1 ? Time.UnscaledDelta / SlideSeconds : 1;
        _position = Math.Clamp(_position + (toggle.IsOn ? step : -step), 0, 1);
        _paintedFrame = Time.Frame;

        var track = RectTransform.Rect;
        // The knob is as wide as the track is high, so 200 by 96 leaves it 104 to travel.
        var corner = track.Min + new Vector2((track.Size.X - track.Size.Y) * _position, 0);
        painter.Sprite(_position < 0.5f ? _off : _on, track, Rect.Unit, Color);
        painter.Sprite(_knob, new Rect(corner, corner + new Vector2(track.Size.Y)).Shrink(new Edges(-4)), Rect.Unit, Color);
    }
}
