/*
 * Indexes the catalogue by category and by package id once, at construction, and answers from
 * those tables. Store ids depend on the platform, so they are searched for in the list at call
 * time. A failed lookup by either id logs an error and returns null.
 */
namespace Rivet.Game.Shop;

/// <summary>The catalogue, which never changes while the game runs.</summary>
/// <param name="packages">In the order in which their categories show them.</param>
public sealed class ShopData(IReadOnlyList<ShopPackageData> packages) : Asset
{
    /// <summary>
    /// Each defined category gets a key, so one without packages yields an empty list, not an
    /// exception.
    /// </summary>
    public readonly Dictionary<ShopCategory, List<ShopPackageData>> ShopPackagesByCategory = Enum.GetValues<ShopCategory>()
        .ToDictionary(category => category, category => packages.Where(package => package.Category == category).ToList());

    /// <summary>
    /// Throws at construction if two packages share an id.
    /// </summary>
    public readonly Dictionary<string, ShopPackageData> ShopPackagesById = packages.ToDictionary(package => package.PackageId);
    public required string noAdsOneWeekPackageId;

    public List<ShopPackageData> GetPackageByCategory(ShopCategory category) => ShopPackagesByCategory[category];

    public ShopPackageData? GetPackageById(string packageId)
    {
        if (!ShopPackagesById.TryGetValue(packageId, out var package))
        {
            Log.Error($"GetPackageById failed : cannot find package id {packageId}");
        }

        return package;
    }

    public string? ConvertStoreIdToPackageId(string storeId)
    {
        var package = packages.FirstOrDefault(package => package.GetStoreId() == storeId);
        if (package is null)
        {
            Log.Error($"ConvertStoreIdToPackageId failed : cannot find package id for {storeId}");
        }

        return package?.PackageId;
    }
}
