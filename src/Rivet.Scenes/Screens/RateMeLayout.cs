/*
 * Builds the rating popup with a row of star buttons and a button that confirms the choice. The
 * panel gets the star pictures and their buttons in two arrays with the same index, and both star
 * sprites to switch between. The star buttons and the confirm button get no panel method here; the
 * panel reaches them through its fields.
 */
using Rivet.Game.UI;
using Rivet.Scenes.Content;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>The mascot asks for stars.</summary>
internal static class RateMeLayout
{
    private const int StarCount = 5;
    private const float StarSize = 140;

    public static RateMePanel Build() => Popup<RateMePanel>(Content, height: 1240);

    private static EngineObject[] Content(RateMePanel panel)
    {
        panel.sprStarActive = Art.Get("rating-star");
        panel.sprStarInactive = Art.Get("rating-star-empty");
        // Built into an array before the buttons use it, so that each button shows the very
        // picture the panel holds. The stars start out empty.
        panel._iconStar = [.. Enumerable.Range(0, StarCount).Select(_ => Picture(panel.sprStarInactive).Stretched(4))];
        // Names count from one, indices from zero: "Star 1" is element 0. Five buttons of 140 with
        // gaps of 8 make a row 732 wide.
        panel.rateButtons =
            [.. panel._iconStar.Select((star, i) => PictureButton(StarSize, StarSize, null, star).Named($"Star {i + 1}"))];
        panel.okBtn = Button("Rate", Theme.Go, width: 560);
        // The same object as okBtn, so switching it on or off shows or hides the button.
        panel._gYes = panel.okBtn.Owner;
        return
        [
            Glow(660).Tinted(Palette.AdvertTop).At(0, 230),
            Mascot.Waving(0.78f).At(0, 245),
            Ribbon("Enjoying Rivet?"),
            CloseButton(panel.ClosePanel),
            Ink("Tell us how we are doing!", 50).At(0, -90),
            Row(8, panel.rateButtons).At(0, -230),

            // The button covers this hint when it appears.
            Ink("Click a star to choose", 42).At(Anchor.Bottom, 0, 185),
            panel.okBtn.At(Anchor.Bottom, 0, 180),
        ];
    }
}
