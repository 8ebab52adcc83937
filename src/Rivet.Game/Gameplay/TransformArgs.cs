namespace Rivet.Game.Gameplay;

/// <summary>Carries the answer of an operation that is called by its name.</summary>
public sealed class TransformArgs
{
    public Transform? transValue;
}
