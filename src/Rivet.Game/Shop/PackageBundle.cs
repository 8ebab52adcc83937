using Rivet.Engine.UI;

namespace Rivet.Game.Shop;

/// <summary>A package widget with a cell for each line of its contents.</summary>
public class PackageBundle : IapPackageItem
{
    public RectTransform itemParent = null!;
    public LayoutGroup? layoutGroup;

    /// <summary>The first is copied when more are needed, so it has to come from a template.</summary>
    public List<PackageRewardItem> items = [];

    private bool IsUsedUp => Shop.IsFreePackage(Package.PackageId) && Shop.GetFreeBuy(Package.PackageId) <= 0;

    public override void SetTitle() => titleTxt?.Value = Package.PackageName;

    public override void SetRewardInfo()
    {
        items.Fill(Package.RewardItems, itemParent, static (cell, line) => cell.SetInfo(line));
        this.ArrangeBriefly(layoutGroup);
    }

    public override void SetPurchaseState()
    {
        base.SetPurchaseState();
        if (IsUsedUp)
        {
            purchaseBut.Interactable = false;
            priceTxt.Value = Activated;
        }
    }

    public override void SetPrice()
    {
        base.SetPrice();
        if (IsUsedUp)
        {
            priceTxt.Value = Activated;
        }
    }
}
