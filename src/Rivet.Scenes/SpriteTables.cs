/*
 * Fills the sprite collection from named art, painting some of it in theme colours. The lists
 * carry no keys, so a picture's place is its only link to the enum value it stands for.
 */
using Rivet.Engine.Rendering;
using Rivet.Game.Data;
using Rivet.Scenes.Content;
using Rivet.Scenes.Theming;

namespace Rivet.Scenes;

/// <summary>The pictures that screens look up by the game's enums, each list in the order of its enum.</summary>
internal static class SpriteTables
{
    public static SpriteCollection Create() => new()
    {
        backgroundSprites = [.. Backgrounds.ByLevelType],
        levelBgDifficultyBgSprites = ByDifficulty("theme-tile", easy: Theme.Blue),
        defaultLevelTypeIcons = Pictures("level-icon-glass", "level-icon-model", "level-icon-layers", "level-icon-cube"),
        levelProgressBackgrounds = Pictures("path-passed", "path-current", "path-next"),
        boosterItemSprites = Boosters(),
        boosterItemPopupSprites = Boosters(),
        rewardItemSprites = Pictures("coin", "no-adverts", "drill", "hammer", "magnet"),
        completedLevelBgSprite = Art.Get("path-bubble-passed"),
        levelDifficultyBgSprites = ByDifficulty("path-bubble", easy: Theme.Blue),
        selectedLevelDifficultyBgSprites = ByDifficulty("path-bubble-current", easy: Theme.Go),
        playButBgSprites = ByDifficulty("theme-button", easy: Theme.Go),
    };

    /// <summary>
    /// Three entries in fixed order; just the first theme varies, so level tiles start blue and
    /// play buttons start in Go.
    /// </summary>
    private static List<Sprite> ByDifficulty(string art, Theme easy) =>
        [easy.Paint(art), Theme.OrangeRed.Paint(art), Theme.Violet.Paint(art)];

    /// <summary>
    /// Each call builds a new list. The order differs from the reward list: drill is at 0 here but
    /// at 2 there.
    /// </summary>
    private static List<Sprite> Boosters() => Pictures("drill", "hammer", "magnet", "add-box");

    private static List<Sprite> Pictures(params string[] names) => [.. names.Select(Art.Get)];
}
