namespace Rivet.Game.Data;

/// <summary>Where the level of an index is kept.</summary>
public sealed record LevelInfo(int Index, string Path);
