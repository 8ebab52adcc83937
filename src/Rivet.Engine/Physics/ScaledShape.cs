using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Rivet.Engine.Physics;

/// <summary>A shape at an object's scale, measured from <paramref name="Origin"/>, as Jitter's geometry asks for it.</summary>
internal readonly record struct ScaledShape(ColliderShape Shape, Vector3 Scale, Vector3 Origin) : ISupportMappable
{
    /// <summary>Things pop in from scale 0, and are not there until they have a volume.</summary>
    public static bool HasVolume(Vector3 scale) => MathF.Abs(scale.X * scale.Y * scale.Z) > 1e-9f;

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Shape.Furthest((Vector3)direction * Scale) * Scale - Origin;

    public void GetCenter(out JVector point) => point = Shape.Center * Scale - Origin;
}
