using Rivet.Engine.UI;
using Rivet.Game.Data;

namespace Rivet.Game.Shop;

/// <summary>The section of the shop that lists one category.</summary>
public class ShopCategoryGroup : Component
{
    public ShopCategory category;
    public RectTransform packageParent = null!;
    public LayoutGroup? layoutGroup;
    public ContentSizeFitter? contentSizeFitter;

    /// <summary>The first is copied when more are needed, so it has to come from a template.</summary>
    public List<BasePurchasePackageItem> items = [];
    public List<ShopPackageData> packageDataList = [];

    public virtual void SetInfo()
    {
        packageDataList = GameData.Get<ShopData>().GetPackageByCategory(category);
        items.Fill(packageDataList, packageParent, static (widget, package) => widget.SetInfo(package));
    }

    protected override void OnStart()
    {
        SetInfo();
        this.ArrangeBriefly(layoutGroup, contentSizeFitter);
    }
}
