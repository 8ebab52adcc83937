namespace Rivet.Game.Shop;

/// <summary>A package widget whose take is granted at once, and announced with a <see cref="PackageTakenEvent"/>.</summary>
public class IapPackageItem : BasePurchasePackageItem
{
    private readonly PackageTakenEvent _taken = new();

    public override void PurchasePackage()
    {
        _taken.PackageId = Package.PackageId;
        ClaimRewards();
        RefreshInfo();
        _taken.Trigger();
    }
}
