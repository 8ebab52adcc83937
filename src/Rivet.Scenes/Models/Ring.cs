using Rivet.Engine.Rendering;

namespace Rivet.Scenes.Models;

/// <summary>
/// A closed outline about the z axis, its points in order of angle. A lean is the normal's angle from that axis in
/// degrees; a shade is how much of the material's colour is left.
/// </summary>
internal sealed record Ring(MeshVertex[] Points)
{
    public static Ring Circle(int sides, float radius, float z, float lean, float shade, float alpha = 1) => new(
    [
        .. from side in Enumerable.Range(0, sides)
           let outward = Direction(360 * (side + 0.5f) / sides)
           select new MeshVertex(new Vector3(outward * radius, z), Normal(outward, lean), Grey(shade) with { A = alpha }),
    ]);

    /// <summary>Each corner is cut off, and the normals of a side agree: flat faces with soft edges between them.</summary>
    public static Ring Hexagon(float radius, float z, float lean, float shade) => new(
    [
        .. from side in Enumerable.Range(0, 6)
           from along in new[] { 0.09f, 0.91f }
           let point = Vector2.Lerp(Direction(60 * side), Direction(60 * side + 60), along) * radius
           select new MeshVertex(new Vector3(point, z), Normal(Direction(60 * side + 30), lean), Grey(shade)),
    ]);

    /// <summary>The outline of a cross on a dome whose top is at <paramref name="z"/>.</summary>
    public static Ring Cross(float reach, float halfWidth, float z, float curve, float shade) => new(
    [
        .. from arm in Enumerable.Range(0, 4)
           from corner in new Vector2[] { new(reach, halfWidth * 0.85f), new(halfWidth * 1.1f), new(halfWidth * 0.85f, reach) }
           let point = Vector2.Transform(corner, Matrix3x2.CreateRotation(arm * MathF.PI / 2))
           let height = z - curve * point.LengthSquared()
           select new MeshVertex(new Vector3(point, height), new Vector3(point * 1.9f, 1), Grey(shade)),
    ]);

    public static Color Grey(float shade) => new(shade, shade, shade);

    /// <summary>Raises one side, which makes a stack of rings read as a spiral.</summary>
    public Ring Tilted(float slope) =>
        new([.. Points.Select(point => point with { Position = point.Position + Vector3.UnitZ * point.Position.X * slope })]);

    private static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private static Vector3 Normal(Vector2 outward, float lean) => new(outward * Direction(lean).Y, Direction(lean).X);
}
