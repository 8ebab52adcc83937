using Rivet.Engine.Physics;
using Rivet.Engine.Rendering;

namespace Rivet.Scenes.Levels.Geometry;

/// <summary>A convex body about its own origin, with y as its axis.</summary>
internal abstract class Solid
{
    /// <summary>How far a collider lies under the surface: pieces that touch would jam, and twice this lets them swing.</summary>
    public const float Inset = 0.01f;

    /// <summary>No point of the body is further from its origin.</summary>
    public abstract float Reach { get; }

    /// <summary>About how far outside a point lies; negative inside. It is convex, which rays rely on.</summary>
    public abstract float DistanceTo(Vector3 point);

    public abstract bool IsCurvedAt(Vector3 normal);

    public abstract ColliderShape ColliderAt(Matrix4x4 pose);

    public abstract Mesh BuildMesh();

    /// <summary>Where a line leaves the body, and the way the surface faces there; null when it passes by.</summary>
    public Ray? Exit(Ray line)
    {
        const int Steps = 36;
        var far = Reach + line.Origin.Length() + 1;
        var (low, high) = (-far, far);
        for (var step = 0; step < Steps; step++)
        {
            var third = (high - low) / 3;
            (low, high) = DistanceAt(low + third) < DistanceAt(high - third) ? (low, high - third) : (low + third, high);
        }

        if (DistanceAt(low) >= 0)
        {
            return null;
        }

        high = far;
        for (var step = 0; step < Steps; step++)
        {
            var middle = (low + high) / 2;
            (low, high) = DistanceAt(middle) < 0 ? (middle, high) : (low, middle);
        }

        var point = line.Origin + line.Direction * low;
        var slopes = new Vector3(Slope(point, Vector3.UnitX), Slope(point, Vector3.UnitY), Slope(point, Vector3.UnitZ));
        return new Ray(point, Vector3.Normalize(slopes));

        float DistanceAt(float run) => DistanceTo(line.Origin + line.Direction * run);
    }

    protected static float BevelFor(float thinnest) => MathF.Min(0.14f, thinnest * 0.2f);

    // A multiple of four, so that the mesh reaches its full size along every axis.
    protected static int SidesFor(float radius) => radius switch { < 0.45f => 12, < 1.1f => 16, < 2.6f => 24, _ => 32 };

    protected static IEnumerable<Vector3> Circle(Vector2 radii, float height, int sides) =>
        from side in Enumerable.Range(0, sides)
        let angle = MathF.Tau * side / sides
        select new Vector3(radii.X * MathF.Cos(angle), height, radii.Y * MathF.Sin(angle));

    protected static ColliderShape Hull(IEnumerable<Vector3> points, Matrix4x4 pose) =>
        ColliderShape.Hull(points.Select(point => Vector3.Transform(point, pose)));

    private float Slope(Vector3 point, Vector3 axis) => DistanceTo(point + axis * 0.01f) - DistanceTo(point - axis * 0.01f);
}
