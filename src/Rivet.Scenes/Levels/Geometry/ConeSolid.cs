/*
 * Describes a cone around the y axis, centred at half its length, as a distance, a collider and a
 * mesh. Equal radii get a true cylinder as collider; others get a hull around two inset rims.
 */
using Rivet.Engine.Physics;
using Rivet.Engine.Rendering;

namespace Rivet.Scenes.Levels.Geometry;

/// <summary>A cone, whole or cut off; with equal radii, a cylinder.</summary>
internal sealed class ConeSolid(float bottomRadius, float topRadius, float length) : Solid
{
    /// <summary>
    /// The slanted side's normal as (outwards, up): radii 4 and 1 with length 4 give 0.8,0.6.
    /// </summary>
    private readonly Vector2 _outward = Vector2.Normalize(new Vector2(length, bottomRadius - topRadius));

    public override float Reach => Widest + length / 2;

    private float Widest => MathF.Max(bottomRadius, topRadius);

    public override float DistanceTo(Vector3 point)
    {
        var fromRim = new Vector2(float.Hypot(point.X, point.Z) - bottomRadius, point.Y + length / 2);
        return MathF.Max(MathF.Abs(point.Y) - length / 2, Vector2.Dot(fromRim, _outward));
    }

    public override bool IsCurvedAt(Vector3 normal) => MathF.Abs(normal.Y) < 0.999f;

    public override ColliderShape ColliderAt(Matrix4x4 pose) => bottomRadius == topRadius
        ? ColliderShape.Cylinder(bottomRadius - Inset, length - 2 * Inset)
            .Placed(pose.Translation, Maths.FromTo(Vector3.UnitY, Vector3.TransformNormal(Vector3.UnitY, pose)))
        : Hull([.. InsetRim(Inset), .. InsetRim(length - Inset)], pose);

    public override Mesh BuildMesh() =>
        Solids.Cone(bottomRadius, topRadius, length, BevelFor(MathF.Min(2 * Widest, length)), SidesFor(Widest));

    private IEnumerable<Vector3> InsetRim(float rise)
    {
        // Moving the slope in by Inset along its normal shifts it sideways by Inset / 0.8 in that
        // example. Near a tip this can fall below 0, where the rim shrinks to a point.
        var radius = float.Lerp(bottomRadius, topRadius, rise / length) - Inset / _outward.X;
        return Circle(new Vector2(MathF.Max(0, radius)), rise - length / 2, SidesFor(Widest));
    }
}
