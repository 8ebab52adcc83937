namespace Vornex.Core.Extensions;

public static class VectorExtensions
{
    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };

    /// <summary>The vector flattened onto the plane with the given unit normal.</summary>
    public static Vector3 Proj(this Vector3 vector, Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);
}
