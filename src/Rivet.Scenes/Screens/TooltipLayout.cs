/*
 * Builds the screen for floating messages, with one instance of the Message template in the
 * panel's field. The card starts hidden, and both it and its text start at alpha 0.
 */
using Rivet.Engine.UI;
using Rivet.Game.UI;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>Short messages, on dark cards that let every click through.</summary>
internal static class TooltipLayout
{
    private static readonly Template<FloatTextTooltip> Message = new("Tooltip", static () =>
    {
        var text = Label("", TextSize.Body).Wrapped(0, 0).Stretched(40, 8, 40, 8).Tinted(Color.White with { A = 0 });
        var card = Card(1020, 124).Tinted(Palette.Ink.Darken(0.6f) with { A = 0 }).With(text).Hidden();
        return card.Owner.Add(new FloatTextTooltip { detailText = text, thisImage = card });
    });

    public static ToopTipPanel Build()
    {
        var tooltips = Screen<ToopTipPanel>(SortingOrders.Tooltip, panel =>
        [
            panel.floatTextFullWagon = Message.Instantiate().At(0, -440),
        ]);
        (tooltips.uiPanel.startHidden, tooltips.uiPanel.isVisible) = (false, true);
        // Goes with the two flags above, so that the canvas agrees with the state they declare. It
        // relies on Screen having added a Canvas.
        tooltips.uiPanel.Owner.Get<Canvas>()!.Enabled = true;
        return tooltips;
    }
}
