namespace Rivet.Game.Data;

/// <summary>A level's place on the level path.</summary>
public enum LevelProgressState : byte
{
    Passed = 0,
    Current = 1,
    Next = 2,
}
