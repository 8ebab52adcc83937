/*
 * Draws one level of the path: its own icon, or the default for its level type if it has none,
 * enlarged to 1.5 for the current level, over a background chosen by state.
 */
using Rivet.Engine.UI;
using Rivet.Game.Data;

namespace Rivet.Game.UI;

/// <summary>One level on the in-level path.</summary>
public sealed class LevelNode : Component
{
    private const float CurrentScale = 1.5f;

    public Image icon = null!;
    public Image bg = null!;

    public void SetInfo(LevelMetaData levelMeta, LevelProgressState state)
    {
        icon.Sprite = levelMeta.icon ?? GameData.Sprites.GetDefaultLevelIcon(levelMeta.levelType);
        icon.Transform.LocalScale = new Vector3(state == LevelProgressState.Current ? CurrentScale : 1);
        bg.Sprite = GameData.Sprites.GetLevelProgressBackground(state);
    }
}
