namespace Rivet.Game.Data;

/// <summary>The boosters. The names are keys of the saved stock, and the numbers index the sprite tables.</summary>
public enum BoosterType : byte
{
    AddHole = 0,
    BreakPiece = 1,
    ClearWaitingHoles = 2,
    AddBoxSlot = 3,
    None = 255,
}
