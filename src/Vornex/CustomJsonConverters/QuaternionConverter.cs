namespace Vornex.CustomJsonConverters;

/// <summary>Keeps a rotation in JSON as an object with one member per component.</summary>
public sealed class QuaternionConverter() : ComponentsConverter<Quaternion, float>("x", "y", "z", "w")
{
    protected override float[] Split(Quaternion value) => [value.X, value.Y, value.Z, value.W];

    protected override Quaternion Join(float[] parts) => new(parts[0], parts[1], parts[2], parts[3]);
}
