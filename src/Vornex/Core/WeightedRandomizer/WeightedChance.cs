namespace Vornex.Core.Runtime.WeightedRandomization;

/// <summary>One entry of a <see cref="WeightedRandomizer{T}"/>.</summary>
public sealed class WeightedChance<T>(T value, int weight)
{
    public T Value { get; } = value;
    public int Weight { get; set; } = weight;

    /// <summary>The weight of this entry and all before it.</summary>
    public float AdjustedWeight { get; internal set; }
}
