namespace Rivet.Engine;

/// <summary>Templates and other assets that code asks for by path, such as <c>Presets/In/Popup</c>.</summary>
public sealed class ResourceTable
{
    private readonly SortedDictionary<string, Asset> _assets = new(StringComparer.Ordinal);

    public void Add(string path, Asset asset) => _assets[path] = asset;

    public T? Load<T>(string path)
        where T : Asset => _assets.GetValueOrDefault(path) as T;

    /// <summary>The assets at a path and in the folders below it, in the order of their paths.</summary>
    public Asset[] LoadAll(string path) =>
    [
        .. from entry in _assets
           where path.Length == 0 || entry.Key == path || entry.Key.StartsWith(path + "/", StringComparison.Ordinal)
           select entry.Value,
    ];
}
