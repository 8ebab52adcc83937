using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Rivet.Engine.Physics;

/// <summary>A convex solid in an object's own space. It never changes, so any number of colliders can share it.</summary>
public sealed class ColliderShape
{
    // Every solid is the hull of some points, swept by a disc (a cylinder) or by a ball (a sphere or a capsule).
    private readonly Vector3[] _points;
    private readonly VertexSupportMap _hull;
    private readonly float _ballRadius;
    private readonly float _discRadius;
    private readonly Vector3 _discAxis;

    private ColliderShape(Vector3[] points, float ballRadius = 0, float discRadius = 0, Vector3 discAxis = default)
    {
        (_points, _ballRadius, _discRadius, _discAxis) = (points, ballRadius, discRadius, discAxis);
        _hull = new VertexSupportMap(points.Select(point => (JVector)point));
        Center = points.Aggregate(Vector3.Add) / points.Length;
        Radius = points.Max(point => Vector3.Distance(point, Center)) + ballRadius + discRadius;
    }

    /// <summary>A point inside the solid.</summary>
    public Vector3 Center { get; }

    /// <summary>No part of the solid is further than this from <see cref="Center"/>.</summary>
    public float Radius { get; }

    private ScaledShape Centered => new(this, Vector3.One, Center);

    public static ColliderShape Box(Vector3 size) =>
        new([.. Enumerable.Range(0, 8).Select(i => size * (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f)))]);

    public static ColliderShape Sphere(float radius) => new([Vector3.Zero], ballRadius: radius);

    /// <summary>Stands along y.</summary>
    public static ColliderShape Cylinder(float radius, float height) =>
        new(EndsOf(height), discRadius: radius, discAxis: Vector3.UnitY);

    /// <summary>Stands along y; the height includes both caps.</summary>
    public static ColliderShape Capsule(float radius, float height) =>
        new(EndsOf(MathF.Max(0, height - 2 * radius)), ballRadius: radius);

    /// <summary>A ball swept from one point to another.</summary>
    public static ColliderShape Capsule(Vector3 from, Vector3 to, float radius) => new([from, to], ballRadius: radius);

    /// <summary>The convex hull of points that do not all lie in one plane.</summary>
    public static ColliderShape Hull(IEnumerable<Vector3> points) =>
        points.Distinct().ToArray() is { Length: >= 4 } corners
            ? new ColliderShape(corners)
            : throw new ArgumentException("A hull needs at least four different points.", nameof(points));

    /// <summary>This solid turned about the origin and then moved.</summary>
    public ColliderShape Placed(Vector3 offset, Quaternion? rotation = null)
    {
        var turn = rotation ?? Quaternion.Identity;
        var points = Array.ConvertAll(_points, point => offset + turn.Rotate(point));
        return new ColliderShape(points, _ballRadius, _discRadius, turn.Rotate(_discAxis));
    }

    /// <summary>Whether this solid, moved by <paramref name="shift"/>, meets another one of the same space.</summary>
    public bool Overlaps(ColliderShape other, Vector3 shift = default) =>
        Vector3.Distance(Center + shift, other.Center) <= Radius + other.Radius
        && NarrowPhase.Overlap(Centered, other.Centered, JQuaternion.Identity, other.Center - Center - shift);

    /// <summary>The shortest move that takes this solid out of one that it overlaps.</summary>
    public Vector3 WayOutOf(ColliderShape other)
    {
        NarrowPhase.Collision(
            Centered, other.Centered, JQuaternion.Identity, other.Center - Center, out _, out _, out var normal, out var depth);
        return (Vector3)normal * -depth;
    }

    /// <summary>The point of the solid that lies furthest in a direction.</summary>
    public Vector3 Furthest(Vector3 direction)
    {
        _hull.SupportMap(direction, out var corner);
        Vector3 point = corner;
        if (_ballRadius > 0)
        {
            point += Stretched(direction, _ballRadius);
        }

        if (_discRadius > 0)
        {
            // Crossing twice stays in the disc's plane even when the direction is all but along the axis.
            point += Stretched(Vector3.Cross(_discAxis, Vector3.Cross(direction, _discAxis)), _discRadius);
        }

        return point;
    }

    // The solver's directions can be far shorter than what Normalized takes for zero.
    private static Vector3 Stretched(Vector3 direction, float length) =>
        direction.LengthSquared() is var squared and > 1e-30f ? direction * (length / MathF.Sqrt(squared)) : Vector3.Zero;

    private static Vector3[] EndsOf(float length) => [new(0, -length / 2, 0), new(0, length / 2, 0)];
}
