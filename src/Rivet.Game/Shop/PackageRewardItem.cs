/*
 * Copies a reward line's icon and quantity into the cell, as PackageBundle does for each line of
 * its package.
 */
using Rivet.Engine.UI;
using Rivet.Game.Data;

namespace Rivet.Game.Shop;

/// <summary>The cell for one line of a package's contents.</summary>
public sealed class PackageRewardItem : Component
{
    public Image icon = null!;
    public Text rewardQuantityTxt = null!;
    public RewardItemData? data;

    public void SetInfo(RewardItemData? line)
    {
        // A null line leaves the cell's earlier contents standing.
        if (line is null)
        {
            return;
        }

        data = line;
        icon.Sprite = line.Icon;
        rewardQuantityTxt.Color = Color.White;
        rewardQuantityTxt.Value = line.RewardType is ItemType.NoAds ? "NoAds" : $"{line.RewardQuantity}";
    }
}
