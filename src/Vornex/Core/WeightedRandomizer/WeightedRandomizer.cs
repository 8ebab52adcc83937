namespace Vornex.Core.Runtime.WeightedRandomization;

/// <summary>Picks among values, each as often as its weight says. A pick does not remove the value.</summary>
/// <param name="maxValue">How many entries to make room for.</param>
public sealed class WeightedRandomizer<T>(int maxValue, Random? random)
{
    private readonly List<WeightedChance<T>> elementList = new(maxValue);
    private int totalWeight;
    private Random? rand = random;

    /// <param name="seed">With 0 there is no generator until one is set.</param>
    public WeightedRandomizer(int maxValue, int seed)
        : this(maxValue, seed == 0 ? null : new Random(seed))
    {
    }

    public IReadOnlyList<WeightedChance<T>> ElementList => elementList;

    public void SetSeed(int seed) => rand = new Random(seed);

    public void SetRandom(Random random) => rand = random;

    public void ClearElementList() => elementList.Clear();

    /// <param name="weight">0 or more.</param>
    public void AddOrUpdateValue(T value, int weight)
    {
        if (TryGetValue(value) is { } entry)
        {
            entry.Weight = weight;
        }
        else
        {
            elementList.Add(new WeightedChance<T>(value, weight));
        }

        AdjustWeight();
    }

    public void RemoveValue(T value)
    {
        if (TryGetValue(value) is { } entry)
        {
            elementList.Remove(entry);
            AdjustWeight();
        }
    }

    public void RemoveValues(IEnumerable<T> values)
    {
        foreach (var value in values)
        {
            RemoveValue(value);
        }
    }

    public int GetWeight(T value) => TryGetValue(value)?.Weight ?? 0;

    public WeightedChance<T>? TryGetValue(T value) =>
        elementList.Find(entry => EqualityComparer<T>.Default.Equals(entry.Value, value));

    public void AdjustWeight()
    {
        totalWeight = 0;
        foreach (var entry in elementList)
        {
            entry.AdjustedWeight = totalWeight += entry.Weight;
        }
    }

    /// <summary>One pick; the type's default when nothing has any weight.</summary>
    public T? GetRandom()
    {
        var generator = rand ?? throw new InvalidOperationException("Set a seed or a generator before picking.");
        var draw = generator.Next(0, totalWeight);
        return elementList.Find(entry => draw < entry.AdjustedWeight) is { } picked ? picked.Value : default;
    }
}
