namespace Rivet.Game.LuckySpin;

/// <summary>What a sector of the wheel pays in.</summary>
public enum SpinRewardType
{
    Coin = 0,
    AddHole = 1,
    BreakPiece = 2,
    ClearHoles = 3,
    AddBox = 4,
}
