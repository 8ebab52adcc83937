namespace Rivet.Game.Data;

/// <summary>Holds a level with a tuning of its own, for a demonstration scene.</summary>
public sealed class DemoGameplay : Component
{
    public SceneObject? level;
    public GameConfig? gameConfig;
    public int colorCount = 5;
}
