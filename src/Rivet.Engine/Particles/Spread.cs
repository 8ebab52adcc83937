namespace Rivet.Engine.Particles;

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    internal float Draw() => Min == Max ? Min : Chance.Range(Min, Max);
}
