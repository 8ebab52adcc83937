using Rivet.Engine.Rendering;

namespace Rivet.Game.Data;

/// <summary>What the level paths show of a level without building it.</summary>
public sealed class LevelMetaData
{
    public Difficulty difficulty;
    public Sprite? icon;
    public LevelType levelType;
}
