/*
 * Turns the shop's JSON into the ShopData that the game sells from. Load reads the file into these
 * records, whose shape is that of the JSON, and Build maps the packages one by one, in the order
 * of the file. Picture names become sprites on the way, through Art.Get.
 */
using Rivet.Game.Data;
using Rivet.Game.Shop;

namespace Rivet.Scenes.Content;

/// <summary>The catalogue as <c>content/data/shop.json</c> has it, with pictures by their names in <c>content/art</c>.</summary>
internal sealed record ShopFile(string NoAdsOneWeekPackageId, List<ShopFile.Package> Packages)
{
    public static ShopData Load()
    {
        var file = DataFile.Load<ShopFile>("shop");
        return new ShopData(file.Packages.ConvertAll(Build)) { noAdsOneWeekPackageId = file.NoAdsOneWeekPackageId };
    }

    /// <summary>
    /// The file gives one id for each package, and it fills the general, Android and iOS fields
    /// alike.
    /// </summary>
    private static ShopPackageData Build(Package package) => new()
    {
        PackageId = package.Id,
        PackageIdAndroid = package.Id,
        PackageIdIOS = package.Id,
        PackageName = package.Name,
        PackageIcon = Art.Get(package.Icon),
        PackageType = package.Type,
        Category = package.Category,
        Price = package.Price,
        RewardItems = package.Rewards.ConvertAll(line => new RewardItemData
        {
            RewardType = line.Type,
            RewardQuantity = line.Quantity,
            Icon = Art.Get(line.Icon),
        }),
    };

    internal sealed record Package(
        string Id, string Name, string Icon, PackageType Type, ShopCategory Category, float Price, List<Line> Rewards);

    internal sealed record Line(ItemType Type, int Quantity, string Icon);
}
