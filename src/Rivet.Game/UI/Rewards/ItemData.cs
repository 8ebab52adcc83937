using Rivet.Engine.Rendering;
using Rivet.Game.Data;

namespace Rivet.Game.UI;

/// <summary>One granted reward, as it is shown to the player.</summary>
public sealed class ItemData
{
    public ItemType type;
    public int value;
    public ItemTier tier = ItemTier.Common;
    public Sprite? icon;
}
