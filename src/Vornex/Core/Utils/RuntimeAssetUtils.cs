using Vornex.Core.Runtime.Extensions;

namespace Vornex.Core.Runtime.Utils;

/// <summary>Loads data assets by their resource path.</summary>
public static class RuntimeAssetUtils
{
    public static Asset[] LoadAllAssets(string path) => Host.Current.Resources.LoadAll(path);

    public static T? LoadAsset<T>(string path)
        where T : Asset => Host.Current.Resources.Load<T>(path);

    /// <summary>The assets as one type, with null for each that is not; null when there are none.</summary>
    public static T?[]? ConvertAssets<T>(IReadOnlyCollection<Asset?>? assets)
        where T : Asset => assets.IsNullOrEmpty() ? null : [.. assets.Select(asset => asset as T)];
}
