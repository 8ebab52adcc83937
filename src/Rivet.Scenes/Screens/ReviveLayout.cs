/*
 * Builds the offer to continue a level, with a small package offer stacked under the main frame.
 * The frame's widgets are stored in the panel, which supplies the price, icon and description. The
 * headline promise is the one text set here, each time the screen starts to appear.
 */
using Rivet.Engine.UI;
using Rivet.Game.Data;
using Rivet.Game.UI;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>The offer to play on: the holes that have filled up, the booster that helps, and the two ways to pay.</summary>
internal static class ReviveLayout
{
    /// <summary>
    /// Indices into Palette.Screws, from left to right. Five screws of 78 with gaps of 12 take 438
    /// of the rail's 500.
    /// </summary>
    private static readonly int[] StrandedColours = [7, 9, 4, 8, 2];

    public static RevivePanel Build() => Screen<RevivePanel>(SortingOrders.Popup, panel =>
    [
        MiniOfferLayout.Stack(Frame(900, 1080, Content(panel)), panel.miniPackPanel = MiniOfferLayout.Revive(panel.OnOfferTaken)),
    ], Entrance.Spring, dims: true);

    private static EngineObject[] Content(RevivePanel panel)
    {
        var buy = Button("", Theme.Go, panel.OnBuyClick, width: 358).WithPrice().Named("Buy");
        // The price text exists because WithPrice was called on the button above; without that
        // call this would be null.
        panel.priceTxt = buy.Price!;
        panel.watchAdsBtn = Button("Free", Theme.Advert, panel.OnAdsClick, width: 358).WithIcon("advert");
        // Two buttons of 358 and a gap of 24 make 740, the width of the well above them.
        panel.buttonLayout = Row(24, panel.watchAdsBtn, buy);

        var promise = Ink(size: 50);
        // The booster isn't known while the screen is being built, so the text is chosen when the
        // opening animation starts. Only AddBoxSlot promises a new box; the other types share the
        // second text.
        panel.uiPanel.OnInAnimationsStart += () => promise.Value =
            panel.boosterType is BoosterType.AddBoxSlot ? "Open a new box and play on!" : "Clear the holes and play on!";

        return
        [
            Ribbon("Out of space!", Theme.OrangeRed),
            CloseButton(panel.OnCloseClick),
            Well(740, 480).At(0, 105).With(
                Glow(470).Tinted(Palette.AdvertTop),
                panel.icon = Picture().Sized(340).At(0, -20),
                FullHoles().At(Anchor.Top, 0, 0)),
            promise.At(0, -195),
            panel.descriptionTxt = Ink(size: TextSize.Small).Tinted(Palette.Ink.Lighten(0.3f)).At(0, -255),
            panel.buttonLayout.At(Anchor.Bottom, 0, 155),
        ];
    }

    private static Image FullHoles() => Picture("waiting-rail").Wide(500).With(
        Row(12, StrandedColours.Select(colour => Picture(SplashLayout.ScrewSprite(Palette.Screws[colour])).Sized(78))).At(0, 3),
        Badge());
}
