namespace Rivet.Game.Data;

/// <summary>The life of a feature that opens at some level.</summary>
public enum EventState : byte
{
    NotStart = 0,
    Occurring = 1,
    Finished = 2,
    Full = 3,
}
