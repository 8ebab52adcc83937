using Rivet.Scenes.Models;

namespace Rivet.Scenes.Levels.Geometry;

/// <summary>Where a wave must stand, and how much the camera must see, for it to fill its area from every side.</summary>
/// <param name="Pivot">The point of the wave that goes to the origin.</param>
/// <param name="Span">The width and height that it sweeps on screen during an orbit, in units.</param>
internal sealed record Framing(Vector3 Pivot, Vector2 Span)
{
    /// <summary>Keeps the screw heads of a tiny model at 110 pixels.</summary>
    public const float SmallestCameraSize = HalfScreen / 110;

    private const float HalfScreen = 960;
    private const float AreaTop = 500;
    private const float AreaBottom = 1560;
    private const float AreaWidth = 930;

    // Without a banner the camera stands higher, and the model sinks by this much.
    private static readonly float Sink = 0.8f * MathF.Cos(Orbit.Pitch * Maths.ToRadians);

    public float CameraSize => HalfScreen * MathF.Max(Span.X / AreaWidth, (Span.Y + Sink) / (AreaBottom - AreaTop));

    /// <summary>The largest span that a camera size has room for.</summary>
    public static Vector2 RoomAt(float cameraSize) =>
        new Vector2(AreaWidth, AreaBottom - AreaTop) * (cameraSize / HalfScreen) - new Vector2(0, Sink);

    /// <param name="next">The wave that waits in view.</param>
    public static Framing Of(PlacedWave wave, PlacedWave? next)
    {
        var points = Outline(wave).ToList();
        if (next is { WaitingScale: > 0 })
        {
            var pose = next.WaitingPose(wave);
            points.AddRange(Outline(next).Select(point => Vector3.Transform(point, pose)));
        }

        var axis = NarrowestAxis([.. points.Select(point => new Vector2(point.X, point.Z)).Distinct()]);
        var (sin, cos) = MathF.SinCos(Orbit.Pitch * Maths.ToRadians);
        var top = points.Max(point => point.Y * cos + Radius(point) * sin);
        var bottom = points.Min(point => point.Y * cos - Radius(point) * sin);
        var pivot = new Vector3(axis.X, (top + bottom) / 2 / cos, axis.Y);
        return new Framing(pivot, new Vector2(2 * points.Max(Radius), top - bottom));

        float Radius(Vector3 point) => Vector2.Distance(new Vector2(point.X, point.Z), axis);
    }

    /// <summary>The move from the file's coordinates to the world's. The area's middle lies below the screen's.</summary>
    public Vector3 ShiftAt(float cameraSize)
    {
        var drop = ((AreaTop + AreaBottom) / 2 - HalfScreen) * cameraSize / HalfScreen - Sink / 2;
        return -Pivot - Vector3.UnitY * (drop / MathF.Cos(Orbit.Pitch * Maths.ToRadians));
    }

    private static IEnumerable<Vector3> Outline(PlacedWave wave)
    {
        Vector3[] edges = [Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY];
        Vector3[] directions = [.. Orbit.Views.SelectMany(view => edges.Select(edge => view.Rotate(edge)))];
        var screws = wave.Pieces.SelectMany(piece => piece.Screws);
        return wave.Shapes.SelectMany(shape => directions.Select(shape.Collider.Furthest))
            .Concat(screws.Select(screw => screw.Point + screw.Normal * ScrewMeshes.HeadRadius))
            .Distinct();
    }

    /// <summary>The centre of the smallest circle around some points, found by ever shorter steps to the furthest.</summary>
    private static Vector2 NarrowestAxis(Vector2[] points)
    {
        var axis = (points.Aggregate(Vector2.Min) + points.Aggregate(Vector2.Max)) / 2;
        var (best, bestRadius) = (axis, float.MaxValue);
        for (var step = 4; step < 100; step++)
        {
            var furthest = points.MaxBy(point => Vector2.DistanceSquared(point, axis));
            var radius = Vector2.Distance(furthest, axis);
            (best, bestRadius) = radius < bestRadius ? (axis, radius) : (best, bestRadius);
            axis += (furthest - axis) / step;
        }

        return best;
    }
}
