namespace Rivet.Game.Data;

/// <summary>A level's kind of model, which picks its background and its icon.</summary>
public enum LevelType : byte
{
    Glass = 0,
    Model = 1,
    ModelLayer = 2,
    Cube = 3,
}
