/*
 * Builds the warning band, giving the panel a colour, an icon and a word picture for each of the
 * two harder difficulties.
 */
using Rivet.Game.UI;
using Rivet.Scenes.Content;
using Rivet.Scenes.Effects;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>The band that announces a harder level. Clicks go through it, so play can start at once.</summary>
internal static class DifficultyWarningLayout
{
    /// <summary>
    /// The added 10 sorts the band above the in-level screen, which uses the plain InLevel order.
    /// </summary>
    public static LevelDifficultyWarningPanel Build() => Screen<LevelDifficultyWarningPanel>(SortingOrders.InLevel + 10, panel =>
    {
        panel.hardInfo = new(Palette.Hard, Art.Get("warning-hard"), Art.Get("word-hard"));
        panel.veryHardInfo = new(Palette.SuperHard, Art.Get("warning-super-hard"), Art.Get("word-super-hard"));
        // The icon and the word start without art, since their sprites depend on the level's
        // difficulty. The smash effect shares the icon's centre and comes earlier in the list, so
        // it plays behind it.
        return
        [
            panel.bg = Picture("warning-band").Sized(1200, 400).At(0, -30),
            panel.smashFx = InLevelEffects.Smash().At(0, 270),
            panel.difficultyIcon = Picture().Sized(340).At(0, 270),
            panel.difficultyText = Picture().Sized(600, 260).At(0, -40),
        ];
    });
}
