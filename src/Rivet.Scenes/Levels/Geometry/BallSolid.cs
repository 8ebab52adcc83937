/*
 * Describes an ellipsoid or its upper half as a distance, a collider and a mesh. Meridian is the
 * shared profile of a unit ball: ColliderAt sizes its rings by the inset radii, while BuildMesh
 * turns it on a lathe and scales the result.
 */
using Rivet.Engine.Physics;
using Rivet.Engine.Rendering;

namespace Rivet.Scenes.Levels.Geometry;

/// <summary>A ball, round or stretched; as a dome, its upper half, with the origin in the flat side.</summary>
internal sealed class BallSolid(Vector3 radii, bool isDome) : Solid
{
    public override float Reach => MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));

    private int Sides => Math.Min(SidesFor(Reach), 24);

    /// <summary>The directions of an outline's points from bottom to top, as (outwards, up).</summary>
    private IEnumerable<Vector2> Meridian =>
        from ring in Enumerable.Range(0, Sides / 2 + 1).Skip(isDome ? Sides / 4 : 0)
        let angle = MathF.Tau * ring / Sides
        select new Vector2(MathF.Sin(angle), -MathF.Cos(angle));

    public override float DistanceTo(Vector3 point)
    {
        // Exact for a round ball; for a stretched one it never exceeds the true distance outside.
        // With radii 2,1,1 the point 4,0,0 gives 1, though it is 2 away.
        var distance = ((point / radii).Length() - 1) * MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
        return isDome ? MathF.Max(distance, -point.Y) : distance;
    }

    public override bool IsCurvedAt(Vector3 normal) => !isDome || normal.Y > -0.999f;

    public override ColliderShape ColliderAt(Matrix4x4 pose)
    {
        var inner = radii - new Vector3(Inset);
        if (!isDome && radii == new Vector3(radii.X))
        {
            return ColliderShape.Sphere(inner.X).Placed(pose.Translation);
        }

        // A dome's flat side is raised by Inset, and lower rings are lifted to it.
        var floor = isDome ? Inset : -inner.Y;
        var equator = new Vector2(inner.X, inner.Z);
        return Hull(Meridian.SelectMany(ring => Circle(equator * ring.X, MathF.Max(floor, inner.Y * ring.Y), Sides)), pose);
    }

    public override Mesh BuildMesh()
    {
        // The rim comes twice, facing down and then outwards, which keeps its edge sharp.
        ProfilePoint[] underside = isDome ? [new(Vector2.Zero, -Vector2.UnitY), new(Vector2.UnitX, -Vector2.UnitY)] : [];
        var round = Solids.Lathe(Sides, [.. underside, .. Meridian.Select(ring => new ProfilePoint(ring, ring))]);
        return new MeshBuilder().Add(round, Matrix4x4.CreateScale(radii)).Build();
    }
}
