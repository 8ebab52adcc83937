using Rivet.Engine.Rendering;
using Rivet.Scenes.Content;

namespace Rivet.Scenes;

/// <summary>What stands behind the model. The camera turns these pictures away from itself, so they show mirrored.</summary>
public static class Backgrounds
{
    public static List<Sprite> ByLevelType =>
        [Art.Get("level-glass"), Art.Get("level-model"), Art.Get("level-layers"), Art.Get("level-cube")];
}
