using Rivet.Engine.Rendering;

namespace Vornex.Core.Runtime.Extensions;

/// <summary>Helpers on vectors and positions: one component changed, flattened, rounded or carried between cameras.</summary>
public static class VectorExtensions
{
    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };

    /// <summary>The vector flattened onto the plane with the given unit normal.</summary>
    public static Vector3 Proj(this Vector3 vector, Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

    /// <summary>Halves round away from zero.</summary>
    public static float Rounded(this float value, int decimals = 0) =>
        MathF.Round(value, decimals, MidpointRounding.AwayFromZero);

    public static Vector3 Rounded(this Vector3 vector, int decimals = 0) =>
        new(vector.X.Rounded(decimals), vector.Y.Rounded(decimals), vector.Z.Rounded(decimals));

    /// <summary>The point of the world that stands in the second camera's picture where this one does in the first's.</summary>
    public static Vector3 BetweenCameras(this Vector3 world, Camera from, Camera to) =>
        to.ScreenToWorld(from.WorldToScreen(world));

    /// <summary>Changes the given coordinates of the world position, and keeps the others.</summary>
    public static void SetPosition(this Transform transform, float? x = null, float? y = null, float? z = null)
    {
        var old = transform.Position;
        transform.Position = new Vector3(x ?? old.X, y ?? old.Y, z ?? old.Z);
    }
}
