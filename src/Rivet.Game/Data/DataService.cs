using Vornex.Core.Runtime.Services;

namespace Rivet.Game.Data;

/// <summary>Owns the authored data assets and hands them out by exact type.</summary>
public sealed class DataService : AssetService
{
    public DataCollection? dataCollection;
    public List<Asset?> dataList = [];

    private Dictionary<Type, Asset>? dataDictionary;

    public override void Initialize(Action? onInitialized = null)
    {
        base.Initialize(onInitialized);
        dataDictionary = new Dictionary<Type, Asset>(10);
        foreach (var (index, data) in dataList.Index())
        {
            if (data is null)
            {
                Log.Error($"Data is null, index = {index}");
            }
            else
            {
                dataDictionary.TryAdd(data.GetType(), data);
            }
        }

        Log.Info("DataManager Initialized");
        CompleteInitialization();
    }

    /// <summary>The first listed asset of exactly this class; null when there is none, and before initialisation.</summary>
    public T? GetData<T>()
        where T : Asset => dataDictionary?.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Swaps an asset for one of its variants in the collection, if there is any.</summary>
    public void SetSingleDataByConfig(Type type, int index)
    {
        if (dataDictionary is not null && dataCollection?.GetData(type, index) is { } variant)
        {
            dataDictionary[type] = variant;
        }
    }

    /// <summary>The place to choose variants by configuration. The game ships one of each asset, so none is chosen.</summary>
    public void SetDataByConfig() { }
}
