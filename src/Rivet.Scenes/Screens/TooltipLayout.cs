using Rivet.Engine.UI;
using Rivet.Game.UI;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>Short messages, on dark capsules that let every click through.</summary>
internal static class TooltipLayout
{
    private static readonly Template<FloatTextTooltip> Message = new("Tooltip", static () =>
    {
        var text = Label("", TextSize.Body).Wrapped(0, 0).Stretched(40, 8, 40, 8).Tinted(Color.White with { A = 0 });
        var capsule = Pill(1000, 130).Tinted(Color.White with { A = 0 }).With(text).Hidden();
        return capsule.Owner.Add(new FloatTextTooltip { detailText = text, thisImage = capsule });
    });

    public static ToopTipPanel Build()
    {
        var tooltips = Screen<ToopTipPanel>(SortingOrders.Tooltip, panel =>
        [
            panel.floatTextFullWagon = Message.Instantiate().At(0, -440),
        ]);
        (tooltips.uiPanel.startHidden, tooltips.uiPanel.isVisible) = (false, true);
        tooltips.uiPanel.Owner.Get<Canvas>()!.Enabled = true;
        return tooltips;
    }
}
