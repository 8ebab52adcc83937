/*
 * Builds the in-level screen and hands the panel the parts it changes during play. TopStrip joins
 * the menu button, the level title with its wave dots, the path of level icons and the star jar
 * under one CanvasGroup. Zoom and the booster bar are separate, so fading the strip leaves them
 * alone. Most pictures start without art or with placeholder text, since their content depends on
 * the level.
 */
using Rivet.Engine.UI;
using Rivet.Game.Effects;
using Rivet.Game.UI;
using Rivet.Scenes.Effects;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>What surrounds a level: a strip above the tray, the zoom at the right, and the boosters under the model.</summary>
internal static class InGameLayout
{
    private const int PathNodes = 5;
    private const float PathLength = 364;

    // Enough for the longest level, so that the display does not grow during play.
    private const int ReadyWaveDots = 3;

    public static InGamePanel Build() => Screen<InGamePanel>(SortingOrders.InLevel, panel =>
    [
        TopStrip(panel),
        Zoom(panel),
        BoosterBarLayout.Build(panel),
        panel.buildTime = Label(size: TextSize.Small).At(Anchor.Top, 0, -505),
        panel.tempStarStartPoint = Group().Named("Star start").Sized(0),
    ]);

    // The group fills the screen, because the panel itself sets how far below the top edge it starts.
    private static RectTransform TopStrip(InGamePanel panel)
    {
        var menu = RoundButton("icon-menu-gear", Theme.Blue, panel.OnSettingClick, 104).Named("Menu");
        panel.menuButGo = menu.Owner;
        // The anchors here are relative to a group as large as the screen, so moving the group
        // shifts all four parts together.
        panel.topGroupTrans = Group(
            menu.At(Anchor.TopLeft, 80, -58),
            Title(panel).At(Anchor.Top, -244, -56),
            Path(panel).At(Anchor.Top, 146, -56),
            Jar(panel).At(Anchor.TopRight, -84, -54)).Named("Top");
        panel.topGroupCanvas = panel.topGroupTrans.Owner.Add<CanvasGroup>();
        return panel.topGroupTrans;
    }

    /// <summary>
    /// The card is the return value and also the panel's levelBg, so the panel can restyle the
    /// title that is on screen.
    /// </summary>
    private static Image Title(InGamePanel panel) => panel.levelBg = Card(288, 100, Theme.Blue).Named("Title").With(
        panel.levelTxt = Label(size: 46).Stretched(22, 18, 22, 8),
        WaveDots(panel).At(Anchor.Bottom, 0, 0));

    private static RectTransform WaveDots(InGamePanel panel)
    {
        var row = Pill(110, 38).Named("Waves").Owner;
        // The layout group and the controller sit on the same object, so dots made from the
        // template are laid out in the pill.
        panel.waveDotController = row.Add(new PageDotController
        {
            layoutGroup = row.Add(new HorizontalLayoutGroup()),
            dotTemplate = new Template<PageDot>("Wave", static () =>
            {
                // The link is centred on the right edge of the 50 wide cell and spans 12 to 38
                // from the dot's middle. The next dot's edge begins at 50 - 13 = 37, so the link
                // touches both dots. The lit dot is larger than the plain one and covers it.
                var (link, lit) = (Backdrop(Theme.Grey.Bottom).Sized(26, 6).At(25, 0), Dot(isCurrent: true).Sized(32));
                return Group(link, Dot().Sized(26), lit).Sized(50, 38).Owner
                    .Add(new PageDot { dot = lit, connector = link.Owner });
            }),
        });
        // Must come after the template and layout group are set, since the dots are made from
        // them.
        panel.waveDotController.Initialize(ReadyWaveDots, offCurrentDot: false);
        return panel.dotParent = row.RectTransform;
    }

    private static LevelIconProgress Path(InGamePanel panel)
    {
        var road = ProgressBar(PathLength, 28);
        // Made into a list once, so the nodes placed on the road are the same ones that
        // LevelIconProgress updates.
        List<LevelNode> nodes = [.. Enumerable.Range(0, PathNodes).Select(Node)];
        return panel.levelIconProgress = Group(road).With(nodes).Named("Path").Sized(PathLength, 116).Owner
            .Add(new LevelIconProgress { levelPoints = nodes, progressSlider = road });
    }

    private static LevelNode Node(int index)
    {
        var (disc, icon) = (Picture().Named("Node").Sized(116), Picture().Sized(60));
        // Five nodes leave four gaps of 91, so the centres lie at 0, 91, 182, 273 and 364, with
        // the first and last on the road's ends. PathLength is a float, so the division keeps its
        // fraction.
        return disc.At(Anchor.Left, PathLength * index / (PathNodes - 1), 0).With(icon).Owner
            .Add(new LevelNode { bg = disc, icon = icon });
    }

    private static RectTransform Jar(InGamePanel panel)
    {
        panel.progressImg = Picture("jar-stars").At(0, -11);
        // The stars fill along the jar's height. Their picture lies between the jar and its front,
        // so the glass stays over them at each level.
        panel.progressImg.FillAxis = Axis.Vertical;
        panel.tapVfxTemplate = new Template<Vfx>("Jar sparkle", InLevelEffects.JarSparkle);
        // The mouth is a point without size, which gives the panel a position inside the jar and
        // draws nothing.
        return panel.starsJarRect = Picture("jar").With(
            panel.progressImg,
            Picture("jar-front"),
            panel.progressTxt = Label("0%", TextSize.Small).Wide(116).At(0, -54),
            panel.progressPoint = Group().Named("Mouth").Sized(0).At(0, 10)).RectTransform;
    }

    // Low in the corner, which a model that turns about its middle leaves free.
    private static RectTransform Zoom(InGamePanel panel)
    {
        panel.zoomSlider = HandleSlider(280, Axis.Vertical).Named("Zoom");
        panel.zoomSlider.Handle!.Sized(64);
        // The slider reports to the panel directly, and the panel holds the percent text to write
        // the result into.
        panel.zoomSlider.ValueChanged += panel.OnZoomSliderChanged;
        var zoom = Group(
            Picture("icon-zoom").Sized(62).At(0, 188),
            panel.zoomSlider,
            panel.zoomPercentTxt = Label("0%", 32).Wide(104).At(-2, -176));
        // This is the whole group, so hiding it takes the icon and the percent text away with the
        // slider.
        panel.zoomGo = zoom.Owner;
        // The position is that of the centre, so the 440 high group spans 340 to 780 above the
        // bottom edge.
        return zoom.Named("Zoom group").Sized(110, 440).At(Anchor.BottomRight, -52, 560);
    }
}
