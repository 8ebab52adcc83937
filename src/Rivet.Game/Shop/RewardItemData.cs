using Rivet.Engine.Rendering;
using Rivet.Game.Data;

namespace Rivet.Game.Shop;

/// <summary>One line of a package's contents.</summary>
public sealed class RewardItemData
{
    public ItemType RewardType;

    /// <summary>Coins or boosters; it means nothing for the advert-free state.</summary>
    public int RewardQuantity;
    public Sprite? Icon;
}
