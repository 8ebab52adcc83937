namespace Vornex.CustomJsonConverters;

/// <summary>Keeps a 3D vector of floats in JSON as an object with one member per component.</summary>
public sealed class Vector3Converter() : ComponentsConverter<Vector3, float>("x", "y", "z")
{
    protected override float[] Split(Vector3 value) => [value.X, value.Y, value.Z];

    protected override Vector3 Join(float[] parts) => new(parts[0], parts[1], parts[2]);
}
