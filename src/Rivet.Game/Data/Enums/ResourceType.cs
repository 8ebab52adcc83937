namespace Rivet.Game.Data;

/// <summary>The currencies. The names are keys of the saved balances.</summary>
public enum ResourceType : byte
{
    Coin = 0,
    Gem = 1,
}
