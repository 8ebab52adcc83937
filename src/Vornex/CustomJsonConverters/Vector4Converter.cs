namespace Vornex.CustomJsonConverters;

/// <summary>Keeps a 4D vector of floats in JSON as an object with one member per component.</summary>
public sealed class Vector4Converter() : ComponentsConverter<Vector4, float>("x", "y", "z", "w")
{
    protected override float[] Split(Vector4 value) => [value.X, value.Y, value.Z, value.W];

    protected override Vector4 Join(float[] parts) => new(parts[0], parts[1], parts[2], parts[3]);
}
