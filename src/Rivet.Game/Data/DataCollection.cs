namespace Rivet.Game.Data;

/// <summary>Variants of data assets, by type, that can take the place of the usual ones.</summary>
public sealed class DataCollection : Asset
{
    public Dictionary<Type, List<Asset>> dataDictionary = [];

    /// <summary>The variant at an index, the first for an index out of range, or null when the type has none.</summary>
    public Asset? GetData(Type type, int index)
    {
        if (!dataDictionary.TryGetValue(type, out var variants))
        {
            Log.Error($"{type.Name} : No data found");
            return null;
        }

        if (index < 0 || index >= variants.Count)
        {
            Log.Error($"{type.Name} data _ index :{index} Index out of range");
            return variants.FirstOrDefault();
        }

        return variants[index];
    }
}
