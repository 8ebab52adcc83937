using Rivet.Engine.Physics;

namespace Rivet.Scenes.Levels.Geometry;

/// <summary>One solid where the level file puts it.</summary>
/// <param name="Pose">May mirror, but never stretches.</param>
internal sealed record PlacedShape(int Line, Solid Solid, Matrix4x4 Pose, string Material, bool IsDecor, ScrewSpot[] Spots)
{
    public ColliderShape Collider { get; } = Solid.ColliderAt(Pose);

    public IEnumerable<PlacedScrew> Screws => Spots.Select(spot =>
        new PlacedScrew(spot, Vector3.Transform(spot.Point, Pose), Vector3.TransformNormal(spot.Normal, Pose)));
}
