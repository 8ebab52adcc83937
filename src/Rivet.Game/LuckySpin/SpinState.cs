namespace Rivet.Game.LuckySpin;

/// <summary>The state of the wheel's button, which is also the index of its label.</summary>
public enum SpinState
{
    Active = 0,
    Stop = 1,
    Disable = 2,
}
