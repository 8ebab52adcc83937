/*
 * Builds the splash screen from still pictures and a fixed label, and leaves nothing in the
 * panel's fields.
 */
using Rivet.Game.UI;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>The logo on the sky, while something loads behind it.</summary>
internal static class LoadingLayout
{
    public static LoadingUI Build() => Screen<LoadingUI>(SortingOrders.Splash, Content, blocks: true);

    private static EngineObject[] Content(LoadingUI _)
    {
        var sky = Picture("sky").Stretched();
        // The sky has to fill a screen of any shape, so it may be distorted.
        sky.PreserveAspect = false;
        return [sky, Glow(1200).At(0, 140), Picture("splash-logo").At(0, 140), Label("Loading...", TextSize.Title).At(0, -420)];
    }
}
