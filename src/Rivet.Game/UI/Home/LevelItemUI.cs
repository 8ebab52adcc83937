/*
 * Fills a bubble with its level number and a background that GameData.Sprites picks from the
 * difficulty and the completed and current flags.
 */
using Rivet.Engine.UI;
using Rivet.Game.Data;

namespace Rivet.Game.UI;

/// <summary>One bubble of the home screen's path.</summary>
public sealed class LevelItemUI : Component
{
    public Text levelTxt = null!;
    public Image bg = null!;

    public void SetLevel(int level, Difficulty difficulty, bool isCompleted, bool isCurrentLevel)
    {
        levelTxt.Value = $"{level}";
        bg.Sprite = GameData.Sprites.GetLevelDifficultyBgSprite(difficulty, isCompleted, isCurrentLevel);
    }
}
