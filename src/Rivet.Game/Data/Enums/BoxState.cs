namespace Rivet.Game.Data;

/// <summary>Whether a box or a screw is on its way or has settled.</summary>
public enum BoxState : byte
{
    MovingIn = 0,
    MovingOut = 1,
    Ready = 2,
}
