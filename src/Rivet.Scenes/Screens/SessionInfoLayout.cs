/*
 * Builds a popup with two blocks of times and a button that shows an advert. Each time text is
 * created in the call that lays it out and stored in the panel at once, so the layout and the
 * panel share one object. The texts start empty and nothing here fills them.
 */
using Rivet.Engine.UI;
using Rivet.Game.UI;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>For developers: when this run of the game and the one before it began and ended.</summary>
internal static class SessionInfoLayout
{
    public static SessionInfoPanel Build() => Popup<SessionInfoPanel>(
        panel =>
        [
            Ribbon("Session info", Theme.Violet),
            CloseButton(panel.Hide),
            Times("Last session", panel.lastSessionStartTime = Ink(), panel.lastSessionEndTime = Ink()).At(0, 245),
            Times("This session", panel.currentSessionStartTime = Ink(), panel.currentSessionEndTime = Ink()).At(0, -85),
            Button("Show ad", Theme.Advert, panel.ShowAds).WithIcon("advert").At(Anchor.Bottom, 0, 160),
        ],
        height: 1060,
        order: SortingOrders.OverPopup);

    /// <summary>
    /// Start and end have to be texts of their own, since each is placed inside this block.
    /// </summary>
    private static Image Times(string title, Text start, Text end) => Well(740, 300).With(
        Label(title, on: Theme.Violet).At(0, 90),
        Line("Start", start).At(0, 0),
        Line("End", end).At(0, -80));

    /// <summary>
    /// Both texts span the same row of 660, one aligned left and the other right. The time starts
    /// 140 in, which leaves the name that much room and the time 520.
    /// </summary>
    private static RectTransform Line(string name, Text time) => Group(
        Ink(name).Tinted(Palette.Ink.Lighten(0.3f)).Aligned(TextAlignment.Left).Stretched(),
        time.Aligned(TextAlignment.Right).Stretched(140, 0, 0, 0)).Sized(660, 60);
}
