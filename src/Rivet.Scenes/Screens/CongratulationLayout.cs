/*
 * Builds the panel that congratulates the player, filling its timing, sound and animation fields
 * before returning the same objects as its content.
 */
using Rivet.Engine.Skeletons;
using Rivet.Game.UI;
using Rivet.Scenes.Content;
using Rivet.Scenes.Effects;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>A cup and bouncing letters in a shower of confetti.</summary>
internal static class CongratulationLayout
{
    public static CongratulationPanel Build() => Screen<CongratulationPanel>(SortingOrders.Popup, Content, dims: true);

    private static EngineObject[] Content(CongratulationPanel panel)
    {
        panel.autoCloseTime = 2.6f;
        panel.congratulationSound = Sounds.WellDone;
        // Made into a list once, because the panel's field and the returned content must hold the
        // same pieces.
        panel.confetties = [.. Confetti.AroundScreen()];
        panel.wellDoneAnim = SceneObject.Ui("Well done").Add(new SkeletonPlayer(Figures.Get("well-done")));
        // Listed from back to front, so the letters stand before the glow and the confetti.
        return [Glow(1060).Tinted(Palette.AdvertTop).At(0, 300), .. panel.confetties, panel.wellDoneAnim.At(0, -90)];
    }
}
