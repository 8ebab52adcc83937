/*
 * Describes a convex prism by one outward plane per outline edge, from which its distance, inset
 * collider and bevel width all follow. The constructor builds these planes, and the ends are
 * handled apart as heights of half the length. The outline may run either way round, but must be
 * convex, which IsConvex tells beforehand.
 */
using Rivet.Engine.Physics;
using Rivet.Engine.Rendering;

namespace Rivet.Scenes.Levels.Geometry;

/// <summary>A convex outline drawn out along y, and scaled by <c>taper</c> on the way. A box is one.</summary>
internal sealed class PrismSolid : Solid
{
    private readonly Vector2[] _outline;
    private readonly float _length;
    private readonly float _taper;
    private readonly Plane[] _sides;

    public PrismSolid(Vector2[] outline, float length, float taper)
    {
        (_outline, _length, _taper) = (outline, length, taper);
        // SideThrough reads the outline, length and taper fields, so they must be set before this.
        _sides = [.. outline.Select((corner, i) => SideThrough(corner, outline[(i + 1) % outline.Length]))];
    }

    public override float Reach => _outline.Max(corner => corner.Length()) * MathF.Max(1, _taper) + _length / 2;

    public static bool IsConvex(Vector2[] outline)
    {
        // Every other corner lies on one and the same side of every edge.
        var count = outline.Length;
        // Each edge is compared with the corners that are not its ends: in a square, edge 0 meets
        // corners 2 and 3. Corners in a straight line give 0 and are refused.
        var sides = (
            from edge in Enumerable.Range(0, count)
            from other in Enumerable.Range(edge + 2, count - 2)
            select Vector2.Cross(outline[(edge + 1) % count] - outline[edge], outline[other % count] - outline[edge])).ToArray();
        return sides.All(side => side > 1e-4f) || sides.All(side => side < -1e-4f);
    }

    public override float DistanceTo(Vector3 point)
    {
        var distance = MathF.Abs(point.Y) - _length / 2;
        foreach (var side in _sides)
        {
            distance = MathF.Max(distance, Plane.DotCoordinate(side, point));
        }

        return distance;
    }

    public override bool IsCurvedAt(Vector3 normal) => false;

    public override ColliderShape ColliderAt(Matrix4x4 pose) =>
        Hull([.. InsetCorners(Inset - _length / 2), .. InsetCorners(_length / 2 - Inset)], pose);

    public override Mesh BuildMesh()
    {
        // The narrowest width of the bottom: for each side, how far the furthest corner lies
        // behind it, then the least of these. A box of 1 by 3 gives 1.
        var width = _sides.Min(side => _outline.Max(corner => -Plane.DotCoordinate(side, Bottom(corner))));
        return Solids.Prism(_outline, _length, BevelFor(MathF.Min(width, _length)), _taper);
    }

    private Vector3 Bottom(Vector2 corner) => new(corner.X, -_length / 2, corner.Y);

    private Plane SideThrough(Vector2 from, Vector2 to)
    {
        // The top edge runs parallel to the bottom one, so one top corner settles the plane, even
        // when a taper of 0 brings them all together.
        var plane = Plane.CreateFromVertices(Bottom(from), Bottom(to), new Vector3(to.X * _taper, _length / 2, to.Y * _taper));
        var middle = Bottom(_outline.Aggregate(Vector2.Add) / _outline.Length);
        // The outline's middle must lie behind the plane; this flip makes the normal point
        // outwards whatever the winding.
        return Plane.DotCoordinate(plane, middle) < 0 ? plane : new Plane(-plane.Normal, -plane.D);
    }

    /// <summary>
    /// Finds where two neighbouring sides, each moved in by Inset, cross at this height, by solving
    /// two equations for x and z. Sides facing +x at 1 and +z at 2 meet at 1 - Inset, 2 - Inset.
    /// Parallel neighbours would make the determinant 0, which a strictly convex outline avoids.
    /// </summary>
    private IEnumerable<Vector3> InsetCorners(float height) => _sides.Select((first, i) =>
    {
        var second = _sides[(i + 1) % _sides.Length];
        var (a, b) = (first.Normal, second.Normal);
        var (alongA, alongB) = (-Inset - first.D - a.Y * height, -Inset - second.D - b.Y * height);
        var determinant = a.X * b.Z - a.Z * b.X;
        return new Vector3((alongA * b.Z - alongB * a.Z) / determinant, height, (a.X * alongB - b.X * alongA) / determinant);
    });
}
