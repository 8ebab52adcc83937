using Rivet.Engine.Physics;
using Rivet.Scenes.Models;

namespace Rivet.Scenes.Levels.Geometry;

/// <summary>A screw on its piece's surface, in the level file's coordinates.</summary>
internal sealed class PlacedScrew(ScrewSpot spot, Vector3 point, Vector3 normal)
{
    // The game's blocked test: screwRadius and screwLength of its configuration.
    private const float WayOutRadius = 0.3f;
    private const float WayOutLength = 1.3f;

    /// <summary>How far from the surface a piece still blocks a screw.</summary>
    public const float Clearance = ScrewMeshes.HeadHeight + WayOutLength + WayOutRadius;

    public ScrewSpot Spot => spot;
    public Vector3 Point => point;
    public Vector3 Normal => normal;
    public Vector3 Top => Point + Normal * ScrewMeshes.HeadHeight;

    public Quaternion Rotation => Maths.LookRotation(Normal, MathF.Abs(Normal.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);

    /// <summary>A screw comes out when no piece is in here.</summary>
    public ColliderShape WayOut => field ??= WayOutIn(Matrix4x4.Identity);

    /// <summary>A little smaller than it is drawn, so that a head may touch its neighbours and lie beside a stripe.</summary>
    public ColliderShape Head => field ??=
        ColliderShape.Cylinder(ScrewMeshes.HeadRadius - 0.02f, ScrewMeshes.HeadHeight / 2)
            .Placed(Point + Normal * (ScrewMeshes.HeadHeight * 0.7f), Maths.FromTo(Vector3.UnitY, Normal));

    /// <param name="space">Moves and scales, but does not turn.</param>
    public ColliderShape WayOutIn(Matrix4x4 space) => ColliderShape.Capsule(
        Vector3.Transform(Top + Normal * WayOutRadius, space),
        Vector3.Transform(Top + Normal * WayOutLength, space),
        WayOutRadius * space.M11);

    public override string ToString() => $"screw '{Spot.Label}' (at {Faults.Show(Point)})";
}
