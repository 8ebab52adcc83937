using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Rivet.Engine.Physics;

/// <summary>A shape somewhere in the world, inside a ball that settles most questions about it cheaply.</summary>
internal readonly struct PosedShape
{
    private const float HitTolerance = 0.01f;

    private readonly ScaledShape _shape;
    private readonly Quaternion _rotation;
    private readonly Vector3 _center;
    private readonly float _radius;

    public PosedShape(ColliderShape shape, Vector3 scale, Pose pose)
    {
        var size = Vector3.Abs(scale);
        _shape = new ScaledShape(shape, scale, shape.Center * scale);
        _rotation = pose.Rotation;
        _center = pose.Shifted(_shape.Origin).Position;
        _radius = shape.Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z));
    }

    public bool Overlaps(in PosedShape other) =>
        Vector3.Distance(_center, other._center) <= _radius + other._radius
        && ScaledShape.HasVolume(other._shape.Scale)
        && Overlaps(other._shape, other._rotation, other._center);

    public bool OverlapsCapsule(Vector3 from, Vector3 to, float radius)
    {
        var axis = to - from;
        var along = Maths.Clamp01(Vector3.Dot(_center - from, axis) / MathF.Max(axis.LengthSquared(), 1e-12f));
        if (Vector3.Distance(_center, from + axis * along) > _radius + radius)
        {
            return false;
        }

        var capsule = SupportPrimitives.CreateCapsule(radius, axis.Length() / 2);
        return Overlaps(capsule, Maths.FromTo(Vector3.UnitY, axis), (from + to) / 2);
    }

    /// <summary>How far along the ray it enters the shape, when that is under <paramref name="limit"/>.</summary>
    public float? Cast(Ray ray, float limit)
    {
        var nearest = Vector3.Dot(_center - ray.Origin, ray.Direction);
        if (nearest + _radius < 0 || nearest - _radius > limit || Vector3.Distance(_center, ray.At(nearest)) > _radius)
        {
            return null;
        }

        // Jitter's cast loses its way over a long distance and reports hits that are none. So it starts just outside
        // the ball, and its answer counts only if that point really lies on the shape.
        var skipped = MathF.Max(0, nearest - _radius - HitTolerance);
        var start = ray.At(skipped) - _center;
        var isHit = NarrowPhase.RayCast(_shape, _rotation, JVector.Zero, start, ray.Direction, out var run, out _);
        var distance = skipped + run;
        return isHit && run > 0 && distance < limit && IsOnShape(ray.At(distance)) ? distance : null;
    }

    private bool IsOnShape(Vector3 point) => Overlaps(SupportPrimitives.CreateSphere(HitTolerance), Quaternion.Identity, point);

    private bool Overlaps<T>(in T other, Quaternion rotation, Vector3 position)
        where T : ISupportMappable =>
        ScaledShape.HasVolume(_shape.Scale) && NarrowPhase.Overlap(_shape, other, _rotation, rotation, _center, position);
}
