/*
 * OnStart fills the widget with the package if the shop data knows its id. While enabled, the
 * popup listens for PackageTakenEvent and hides itself when the id matches.
 */
using Rivet.Game.Data;
using Vornex.Core.Runtime.Events;
using Vornex.UI;

namespace Rivet.Game.Shop;

/// <summary>A popup that offers one package, and leaves when it is taken.</summary>
public class PackOfferPanel : BaseUI
{
    public string packageId = "";
    public BasePurchasePackageItem packageBundle = null!;

    protected override void OnStart()
    {
        if (GameData.Get<ShopData>().GetPackageById(packageId) is { } package)
        {
            packageBundle.SetInfo(package);
        }
    }

    protected override void OnEnable() => EventManager.Instance.AddListener<PackageTakenEvent>(OnPackageTaken);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<PackageTakenEvent>(OnPackageTaken);

    private void OnPackageTaken(PackageTakenEvent taken)
    {
        // The event is shared by the package widgets, so one taken elsewhere closes this popup
        // only if it is the same package.
        if (taken.PackageId == packageId)
        {
            Hide();
        }
    }
}
