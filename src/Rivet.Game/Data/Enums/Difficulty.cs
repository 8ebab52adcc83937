namespace Rivet.Game.Data;

/// <summary>A level's rank. The player sees each under the next harder name.</summary>
public enum Difficulty : byte
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
}
