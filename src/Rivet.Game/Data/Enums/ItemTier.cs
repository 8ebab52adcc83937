namespace Rivet.Game.Data;

/// <summary>The rank that a reward is shown with.</summary>
public enum ItemTier : byte
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}
