/*
 * Turns a fixed list of points into bubbles and the strips that join them, and stores both in the
 * panel's arrays. Both arrays are indexed from the bottom up, and connector i leads from bubble i
 * to the next stop. The strips go into the group before the bubbles, so the bubbles cover their
 * ends.
 */
using Rivet.Engine.UI;
using Rivet.Game.UI;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>The home screen's levels: the last one passed, the current one and two to come, bolted together by strips.</summary>
internal static class LevelPathLayout
{
    /// <summary>
    /// Index into both Stops and the panel's level items, so the bubble below it is the level
    /// already passed.
    /// </summary>
    private const int Current = 1;

    // From the bottom up. The last is no bubble: it is where the path passes behind the logo.
    private static readonly Vector2[] Stops = [new(-75, -185), new(30, 50), new(-75, 290), new(65, 480), new(-20, 720)];

    public static RectTransform Build(HomePanel panel)
    {
        // Five stops give places 0 to 3: four bubbles and four strips, the last strip leading to
        // the stop without a bubble.
        var places = Enumerable.Range(0, Stops.Length - 1).ToArray();
        panel.curLevelItemIndex = Current;
        panel.levelConnectors = [.. places.Select(place => Connector(Stops[place], Stops[place + 1]))];
        panel.levelItems = [.. places.Select(place => Bubble(place == Current).At(Stops[place].X, Stops[place].Y))];
        return Group(Glow(480).At(Stops[Current].X, Stops[Current].Y))
            .With(panel.levelConnectors).With(panel.levelItems).Named("Path");
    }

    private static LevelItemUI Bubble(bool isCurrent)
    {
        var bubble = Picture().Named("Level").Sized(isCurrent ? 270 : 170);
        var number = Label("", isCurrent ? 88 : TextSize.Large).Wide(isCurrent ? 146 : 100);
        return bubble.With(number).Owner.Add(new LevelItemUI { bg = bubble, levelTxt = number });
    }

    private static LevelConnectorUI Connector(Vector2 from, Vector2 to)
    {
        // From (-75, -185) to (30, 50) the middle is (-22.5, -67.5) and the direction (105, 235),
        // which turns the strip by about 66 degrees.
        var (middle, along) = ((from + to) / 2, to - from);
        var filled = Strip(Theme.Advert).Named("Filled");
        var degrees = float.RadiansToDegrees(MathF.Atan2(along.Y, along.X));
        return Strip(Wood).Named("Connector").At(middle.X, middle.Y).Turned(degrees)
            .With(filled).Owner.Add(new LevelConnectorUI { connectedGo = filled.Owner });
    }

    private static Theme Wood => new(Palette.Panel, Color.Hex(0xE2C592), Color.Hex(0xB98A55));

    private static Image Strip(Theme theme) => Picture(theme.Paint("path-strip"));
}
