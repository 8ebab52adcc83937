namespace Rivet.Game.Gameplay;

public enum PieceState : byte
{
    /// <summary>Held by two screws or more.</summary>
    Lock,

    /// <summary>Hanging on its last screw.</summary>
    Joined,

    /// <summary>Falling.</summary>
    Detached,
}
