namespace Vornex.CustomJsonConverters;

/// <summary>Keeps a 3D vector of whole numbers in JSON as an object with one member per component.</summary>
public sealed class Vector3IntConverter() : ComponentsConverter<Vector3Int, int>("x", "y", "z")
{
    protected override int[] Split(Vector3Int value) => [value.X, value.Y, value.Z];

    protected override Vector3Int Join(int[] parts) => new(parts[0], parts[1], parts[2]);
}
