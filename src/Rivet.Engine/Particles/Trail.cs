using Rivet.Engine.Rendering;
using Rivet.Engine.UI;

namespace Rivet.Engine.Particles;

/// <summary>Draws a ribbon along the way that its object has moved across an overlay canvas.</summary>
public sealed class Trail : Graphic
{
    private TrailPoints _points;

    public required TrailStyle Style { get; set; }

    /// <summary>Forgets the way so far, so that a jump to another place draws no line.</summary>
    public void Clear() => _points = default;

    protected internal override void Paint(in Painter painter)
    {
        var m = Transform.LocalToWorld;
        if (Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var worldToLocal))
        {
            _points.Paint(painter.Within(worldToLocal), Style, Color);
        }
    }

    protected override void OnLateFrame() => _points.Follow(Transform.Position.XY(), Time.Delta, Style);
}
