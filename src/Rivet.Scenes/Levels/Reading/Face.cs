namespace Rivet.Scenes.Levels.Reading;

/// <summary>One of the six sides of a shape, and the axes of the two numbers that give a place on it.</summary>
internal sealed record Face(string Name, Vector3 Outward, Vector3 First, Vector3 Second)
{
    // Opposite faces share their axes, so that the same numbers mean the same place on both.
    public static IReadOnlyList<Face> All { get; } =
    [
        new("top", Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        new("bottom", -Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        new("front", -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        new("back", Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        new("left", -Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        new("right", Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
    ];

    /// <summary>Lays a solid's own axis through this face.</summary>
    public Matrix4x4 Frame =>
        Matrix4x4.Create(new Vector4(First, 0), new Vector4(Outward, 0), new Vector4(Second, 0), Vector4.UnitW);

    public static Face Toward(Vector3 axis) => All.First(face => face.Outward == axis);

    /// <summary>The direction of an angle around a solid's axis, as its own (x, z).</summary>
    public static Vector2 Radial(float degrees, bool isUpright)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        return new Vector2(sin, isUpright ? -cos : cos);
    }
}
