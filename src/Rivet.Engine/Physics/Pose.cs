namespace Rivet.Engine.Physics;

/// <summary>A place and a rotation in the world.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(Transform transform) => new(transform.Position, Quaternion.Normalize(transform.Rotation));

    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));

    /// <summary>The same rotation at a point given in this pose's own axes.</summary>
    public Pose Shifted(Vector3 offset) => this with { Position = Position + Rotation.Rotate(offset) };

    /// <summary>Equal but for the rounding that a change of parent brings.</summary>
    public bool IsCloseTo(Pose other) =>
        Vector3.DistanceSquared(Position, other.Position) < 1e-8f
        && MathF.Min((Rotation - other.Rotation).LengthSquared(), (Rotation + other.Rotation).LengthSquared()) < 1e-10f;
}
