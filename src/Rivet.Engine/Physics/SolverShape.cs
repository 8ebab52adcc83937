using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Rivet.Engine.Physics;

/// <summary>A collider's shape as a part of one of the solver's bodies.</summary>
internal sealed class SolverShape(ScaledShape geometry) : RigidBodyShape
{
    // Exact for boxes and close for round things, at a fraction of the cost of Jitter's default.
    private const int MassSubdivisions = 3;

    /// <summary>The solver takes a change in when the body is next posed.</summary>
    public ScaledShape Geometry { get; set; } = geometry;

    public override void SupportMap(in JVector direction, out JVector result) => Geometry.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => Geometry.GetCenter(out point);

    public override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector com, out float mass) =>
        ShapeHelper.CalculateMassInertia(Geometry, out inertia, out com, out mass, MassSubdivisions);
}
