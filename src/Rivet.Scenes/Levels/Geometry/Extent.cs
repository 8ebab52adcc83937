/*
 * Measures shapes by their colliders and adds back the Inset these are drawn in by; no shapes at
 * all makes Max throw. The lower corner is the negated reach along the negative axes: a box from
 * -1 to 3 reaches 1 along -x, so Min.X is -1.
 */
namespace Rivet.Scenes.Levels.Geometry;

/// <summary>The upright box around some shapes.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public Vector3 Middle => (Min + Max) / 2;

    public static Extent Of(params IReadOnlyList<PlacedShape> shapes) => new(
        -new Vector3(Along(shapes, -Vector3.UnitX), Along(shapes, -Vector3.UnitY), Along(shapes, -Vector3.UnitZ)),
        new Vector3(Along(shapes, Vector3.UnitX), Along(shapes, Vector3.UnitY), Along(shapes, Vector3.UnitZ)));

    /// <summary>How far the shapes reach in a direction.</summary>
    public static float Along(IEnumerable<PlacedShape> shapes, Vector3 direction) =>
        shapes.Max(shape => Vector3.Dot(shape.Collider.Furthest(direction), direction)) + Solid.Inset;

    public override string ToString() =>
        string.Join(',', Enumerable.Range(0, 3).Select(ShowAxis));

    private string ShowAxis(int axis) => $"{Faults.Show(Min[axis])}..{Faults.Show(Max[axis])}";
}
