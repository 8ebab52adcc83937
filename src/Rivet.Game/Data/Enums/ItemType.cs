namespace Rivet.Game.Data;

/// <summary>What a reward grants.</summary>
public enum ItemType : byte
{
    Coin = 0,
    NoAds = 1,
    Booster_AddHole = 2,
    Booster_BreakPiece = 3,
    Booster_ClearWaitingHoles = 4,
}
