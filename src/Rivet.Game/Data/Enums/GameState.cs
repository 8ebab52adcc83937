namespace Rivet.Game.Data;

/// <summary>Where the level session stands.</summary>
public enum GameState : byte
{
    PreStart = 0,
    Playing = 1,
    UsingBreakPiece = 2,
    Win = 3,
    Lose = 4,
    Pause = 5,
}
