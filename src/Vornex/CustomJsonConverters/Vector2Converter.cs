namespace Vornex.CustomJsonConverters;

/// <summary>Keeps a 2D vector of floats in JSON as an object with one member per component.</summary>
public sealed class Vector2Converter() : ComponentsConverter<Vector2, float>("x", "y")
{
    protected override float[] Split(Vector2 value) => [value.X, value.Y];

    protected override Vector2 Join(float[] parts) => new(parts[0], parts[1]);
}
