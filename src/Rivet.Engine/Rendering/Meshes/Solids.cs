namespace Rivet.Engine.Rendering;

/// <summary>
/// Convex solids with bevelled edges, centred on the origin with y as their axis. A bevel is one strip whose normals
/// blend from face to face: it looks round and costs few triangles.
/// </summary>
public static class Solids
{
    public static Mesh Box(Vector3 size, float bevel) =>
        Prism([new(-size.X / 2, -size.Z / 2), new(size.X / 2, -size.Z / 2),
               new(size.X / 2, size.Z / 2), new(-size.X / 2, size.Z / 2)],
            size.Y, bevel);

    /// <param name="outline">The corners of the convex cross-section as (x, z), in order.</param>
    /// <param name="taper">The size of the top relative to the bottom; above 0.</param>
    public static Mesh Prism(IReadOnlyList<Vector2> outline, float height, float bevel, float taper = 1)
    {
        var count = outline.Count;
        Vector3[] corners =
        [
            .. outline.Select(point => new Vector3(point.X, -height / 2, point.Y)),
            .. outline.Select(point => new Vector3(point.X * taper, height / 2, point.Y * taper)),
        ];
        int[][] faces =
        [
            [.. Enumerable.Range(0, count)],
            [.. Enumerable.Range(count, count)],
            .. Enumerable.Range(0, count).Select(i => new[] { i, (i + 1) % count, (i + 1) % count + count, i + count }),
        ];
        return Polyhedron.Bevel(corners, faces, bevel);
    }

    public static Mesh Cylinder(float radius, float height, float bevel, int sides = 20) =>
        Cone(radius, radius, height, bevel, sides);

    /// <param name="topRadius">0 for a tip.</param>
    public static Mesh Cone(float bottomRadius, float topRadius, float height, float bevel, int sides = 20)
    {
        var (bottom, top) = (new Vector2(bottomRadius, -height / 2), new Vector2(topRadius, height / 2));
        var slope = Vector2.Normalize(top - bottom);
        var outward = new Vector2(slope.Y, -slope.X);
        return Lathe(
            sides,
            new(bottom with { X = 0 }, -Vector2.UnitY),
            new(bottom with { X = MathF.Max(bottomRadius - bevel, 0) }, -Vector2.UnitY),
            new(bottom + slope * bevel, outward),
            new(top - slope * bevel, outward),
            new(top with { X = MathF.Max(topRadius - bevel, 0) }, Vector2.UnitY),
            new(top with { X = 0 }, Vector2.UnitY));
    }

    public static Mesh Ball(float radius, int sides = 20)
    {
        var rings = sides / 2;
        return Lathe(sides,
        [
            .. from ring in Enumerable.Range(0, rings + 1)
               let normal = new Vector2(MathF.Sin(MathF.PI * ring / rings), -MathF.Cos(MathF.PI * ring / rings))
               select new ProfilePoint(normal * radius, normal),
        ]);
    }

    /// <summary>Turns a profile about the y axis. Two points at one place make a sharp edge.</summary>
    public static Mesh Lathe(int sides, params ReadOnlySpan<ProfilePoint> profile)
    {
        var builder = new MeshBuilder();
        foreach (var (position, normal, tint) in profile)
        {
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                builder.Vertex(
                    new Vector3(position.X * cos, position.Y, position.X * sin),
                    new Vector3(normal.X * cos, normal.Y, normal.X * sin),
                    tint);
            }
        }

        for (var ring = 0; ring < (profile.Length - 1) * sides; ring += sides)
        {
            for (var side = 0; side < sides; side++)
            {
                var (here, next) = (ring + side, ring + (side + 1) % sides);
                builder.Polygon([here, next, next + sides, here + sides]);
            }
        }

        return builder.Build();
    }
}
