/*
 * Fills a reward cell from an ItemData and can show the amount multiplied by a bonus. SetReward
 * stores the data and amount that both bonus methods rely on, so it comes first. GetBonusReward
 * pays coins and then redraws through ShowBonusReward, which only changes the text.
 */
using System.Globalization;
using Rivet.Engine.UI;
using Rivet.Game.Data;
using Vornex.Core.Runtime.Pooling;
using Vornex.Core.Runtime.Utils;

namespace Rivet.Game.UI;

/// <summary>A reward cell with a border, for amounts of any size that a bonus may multiply.</summary>
public class ItemReward : SelfDespawnBehaviour
{
    private const int LargestPlainValue = 9999;

    public required Image itemBorderSprite;
    public required Image itemIconSprite;
    public required Text itemValueText;
    public ItemType itemType;
    public ItemTier itemTier;
    public BigInteger itemValue;

    private ItemData thisItemData = new();

    public virtual void SetReward(ItemData data)
    {
        (thisItemData, itemType, itemValue, itemTier) = (data, data.type, data.value, data.tier);
        // 9999 is written in full, while 10000 already goes through the short format.
        itemValueText.Value = itemValue > LargestPlainValue
            ? NumberConverter.ToStringN0(itemValue, NumberLengthType.Short)
            : itemValue.ToString(CultureInfo.InvariantCulture);
        itemValueText.Owner.SetActive(true);

        var isNoAds = itemType is ItemType.NoAds;
        itemBorderSprite.Sprite = GameData.Sprites.GetItemBorderSprite(isNoAds || itemTier is ItemTier.Legendary);
        // The icon is set just for NoAds; other types keep the sprite that the cell already has.
        if (isNoAds)
        {
            itemIconSprite.Sprite = GameData.Sprites.GetItemRewardIconSprite(ItemType.NoAds);
        }
    }

    public void ShowBonusReward(int bonus) => itemValueText.Value = $"x{itemValue * bonus}";

    /// <summary>Pays the coins that the bonus adds, without telling the counters.</summary>
    public void GetBonusReward(int bonus)
    {
        // With 50 coins and a bonus of 3, this adds 100 and the text reads x150. The first 50 are
        // not paid here.
        if (itemType is ItemType.Coin)
        {
            GameData.Player.AddResource(ResourceType.Coin, thisItemData.value * (bonus - 1));
        }

        ShowBonusReward(bonus);
    }
}
