namespace Vornex.CustomJsonConverters;

/// <summary>Keeps a 2D vector of whole numbers in JSON as an object with one member per component.</summary>
public sealed class Vector2IntConverter() : ComponentsConverter<Vector2Int, int>("x", "y")
{
    protected override int[] Split(Vector2Int value) => [value.X, value.Y];

    protected override Vector2Int Join(int[] parts) => new(parts[0], parts[1]);
}
