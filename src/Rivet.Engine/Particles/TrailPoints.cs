/*
 * Keeps a short history of positions and draws it as a ribbon of quads. Follow records a place on
 * each call, and Paint joins neighbouring rungs, so fewer than two points draw nothing. The
 * default value is an empty trail.
 */
using System.Runtime.CompilerServices;
using Rivet.Engine.Rendering;

namespace Rivet.Engine.Particles;

/// <summary>The last few places of something that moves, newest first.</summary>
internal struct TrailPoints
{
    private const int Capacity = 10;

    private Points _points;
    private int _count;
    private float _sinceLastPoint;

    public void Follow(Vector2 position, float delta, TrailStyle style)
    {
        Span<Vector2> points = _points;
        _sinceLastPoint += delta;
        // With a Duration of 0.5, a new slot opens every 0.05 seconds; in between, only slot 0
        // moves, which keeps the head on the moving object.
        if (_count == 0 || _sinceLastPoint >= style.Duration / Capacity)
        {
            points[..^1].CopyTo(points[1..]);
            _count = Math.Min(_count + 1, Capacity);
            _sinceLastPoint = 0;
        }

        points[0] = position;
    }

    public readonly void Paint(in Painter painter, TrailStyle style, Color tint)
    {
        for (var i = 1; i < _count; i++)
        {
            var (headLeft, headRight) = Rung(i - 1, style, style.Color * tint);
            var (tailLeft, tailRight) = Rung(i, style, style.Color * tint);
            painter.Quad(style.Sprite, headLeft, headRight, tailRight, tailLeft);
        }
    }

    private readonly (QuadVertex Left, QuadVertex Right) Rung(int index, TrailStyle style, Color color)
    {
        // Five points get strengths 1, 0.75, 0.5, 0.25 and 0. Paint asks for rungs only from two
        // points up, so the divisor is at least 1.
        var strength = 1 - index / (_count - 1f);
        var point = new Vector3(_points[index], 0);
        // Clamping lets each end use its one neighbour. Where the two places coincide, Normalized
        // gives zero and the ribbon has no width there.
        var along = _points[Math.Max(index - 1, 0)] - _points[Math.Min(index + 1, _count - 1)];
        var across = new Vector3(-along.Y, along.X, 0).Normalized() * (style.Width / 2 * strength);
        color = color with { A = color.A * strength };
        return (new(point + across, new Vector2(strength, 1), color), new(point - across, new Vector2(strength, 0), color));
    }

    [InlineArray(Capacity)]
    private struct Points
    {
        private Vector2 _first;
    }
}
