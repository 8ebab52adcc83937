namespace Rivet.Game.UI;

/// <summary>Whether a tab can be chosen.</summary>
public enum LockState : byte
{
    PermanentLock = 0,
    TemporaryLock = 1,
    Unlock = 2,
}
