namespace Rivet.Game.Data;

/// <summary>What is turning the model.</summary>
public enum RotateState : byte
{
    None = 0,
    RotateByUser = 1,
    AutoRotate = 2,
}
