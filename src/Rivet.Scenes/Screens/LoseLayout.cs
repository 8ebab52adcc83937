/*
 * Builds the popup for a failed level and hands the panel the widgets it has to fill in. Each
 * assignment inside the list does two jobs, placing the widget and storing it in the panel. The
 * title, progress bar and progress text get no content here, while the close and retry buttons
 * call straight into the panel.
 */
using Rivet.Game.UI;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>A lost level: the downcast mascot, how far the player got, and another try.</summary>
internal static class LoseLayout
{
    public static LosePanel Build() => Popup<LosePanel>(Content, height: 1240);

    /// <summary>
    /// The progress text shares its position with the bar and comes after it in the list, so that
    /// it is drawn on top.
    /// </summary>
    private static EngineObject[] Content(LosePanel panel)
    {
        panel.loseSound = Sounds.Loss;
        return
        [
            panel.titleTxt = Ribbon(theme: Theme.Blue),
            CloseButton(panel.OnCloseClick),
            Well(740, 530).At(0, 225).With(
                panel.glowImg = Picture("theme-sunburst").Sized(440).Tinted(Palette.SkyBottom),
                Mascot.Sad(0.68f)),
            Label("Level failed", TextSize.Title, Theme.Close).At(0, -105),
            Ink("You got this far:").At(0, -190),
            panel.progressSlider = ProgressBar(width: 700, height: 80, Theme.Advert).At(0, -275),
            panel.progressTxt = Label(size: 48).At(0, -275),
            Button("Retry", Theme.Go, panel.OnRetryClick, width: 540, height: 170).WithIcon("setting-restart")
                .At(Anchor.Bottom, 0, 170),
        ];
    }
}
