using Rivet.Game.Data;
using Rivet.Scenes.Levels;

namespace Rivet.Playtest;

/// <summary>A level file and its place in the campaign.</summary>
internal sealed record ListedLevel(int Number, LevelFile File)
{
    public string Name => File.Name;
    public Difficulty Difficulty => File.Difficulty;
    public int Screws => File.Blueprint.Waves.Sum(static wave => wave.ScrewCount);
    public int Colours => File.Blueprint.ColorCount;
    public int Waves => File.Blueprint.Waves.Count;

    /// <summary>Why the file is refused, a fault a line; null when it is sound.</summary>
    public string? FindFaults()
    {
        try
        {
            _ = File.Blueprint;
            return null;
        }
        catch (InvalidDataException refusal)
        {
            return refusal.Message;
        }
    }
}
