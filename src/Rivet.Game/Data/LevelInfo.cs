namespace Rivet.Game.Data;

/// <summary>Where the level of an index is kept.</summary>
public sealed class LevelInfo
{
    public int index;
    public string path = "";
}
