namespace Vornex.CustomJsonConverters;

public sealed class Vector4Converter() : ComponentsConverter<Vector4, float>("x", "y", "z", "w")
{
    protected override float[] Split(Vector4 value) => [value.X, value.Y, value.Z, value.W];

    protected override Vector4 Join(float[] parts) => new(parts[0], parts[1], parts[2], parts[3]);
}
