using Rivet.Game.Gameplay;

namespace Rivet.Game.Data;

/// <summary>The levels in playing order. Level numbers start at 1 and never run out.</summary>
public sealed class LevelDatabase : Asset
{
    // After the last level the game goes on with the eleventh once, rather than with the tutorial, and then cycles through
    // all of them: with sixty levels, levels 61 to 110 play the eleventh to the sixtieth, and level 111 plays the first
    // level's model, without its lesson, since lessons go by the level's number.
    private const int WrapOffset = 9;

    public List<Template<Level>> levels = [];

    /// <summary>In parallel with <see cref="levels"/>.</summary>
    public List<LevelMetaData> levelMetaDatas = [];

    /// <summary>Given the index of a level that will soon be built, starts on it in the background.</summary>
    public Action<int>? prepare;

    public void Prepare(int level) => prepare?.Invoke(GetLevelIndex(level));

    public int GetLevelIndex(int level) => level <= levels.Count ? level - 1 : (int)(((long)level + WrapOffset) % levels.Count);

    public Template<Level> GetLevel(int level) => levels[GetLevelIndex(level)];

    public LevelMetaData GetLevelMetaData(int level) => levelMetaDatas[GetLevelIndex(level)];
}
