using Rivet.Engine.UI;

namespace Rivet.Game.Shop;

/// <summary>A package widget that shows only the first line of its contents.</summary>
public sealed class SingleItemPackage : IapPackageItem
{
    public Image itemIcon = null!;
    public Text? valueTxt;

    public override void SetTitle() => titleTxt?.Value = Package.PackageName;

    public override void SetRewardInfo()
    {
        if (Package.RewardItems is [var line, ..])
        {
            itemIcon.Sprite = line.Icon;
            valueTxt?.Value = $"{line.RewardQuantity}";
        }
    }
}
