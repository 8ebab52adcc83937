using Rivet.Engine.Rendering;

namespace Rivet.Game.UI;

/// <summary>One look of the difficulty warning.</summary>
public readonly record struct LevelDifficultyWarningInfo(Color BgColor, Sprite DifficultyIcon, Sprite DifficultyText);
