using Rivet.Engine.Rendering;
using Rivet.Game.Data;
using Rivet.Scenes.Content;

namespace Rivet.Scenes;

/// <summary>The pictures that screens look up by the game's enums, each list in the order of its enum.</summary>
internal static class SpriteTables
{
    public static SpriteCollection Create() => new()
    {
        backgroundSprites = [.. Backgrounds.ByLevelType],
        boosterItemSprites = Boosters(),
        boosterItemPopupSprites = Boosters(),
        rewardItemSprites = Pictures("coin", "no-adverts", "drill", "hammer", "magnet"),
    };

    private static List<Sprite> Boosters() => Pictures("drill", "hammer", "magnet", "add-box");

    private static List<Sprite> Pictures(params string[] names) => [.. names.Select(Art.Get)];
}
