using Rivet.Engine.Rendering;
using Rivet.Engine.UI;
using Rivet.Game.Bootstraps;
using Rivet.Scenes.Content;
using Rivet.Scenes.Theming;

namespace Rivet.Scenes;

/// <summary>The splash: the logo, a toy on the workbench, and the loading bar.</summary>
public static class SplashLayout
{
    private const int HoleCount = 10;
    private const float HoleSpacing = 84;

    private static readonly Vector2 Middle = new(0.5f);

    // Brown and grey would be dull on the plank.
    private static IEnumerable<Color> BarColors =>
        Palette.Screws.Where((_, i) => Palette.ScrewNames[i] is not ("brown" or "grey"));

    public static SplashScene Build()
    {
        var splash = SceneObject.Ui("Splash");
        var root = splash.Add(new Canvas { SortingOrder = SortingOrders.Splash }).Transform;
        splash.Add<Raycaster>();

        // No click may reach the level that starts beneath it.
        var backdrop = Picture("splash-workshop", root, 0, 0);
        backdrop.CatchesPointer = true;
        backdrop.RectTransform.Stretch();

        Picture("splash-logo", root, 0, 560);

        // The bar and its words stand clear of the banner, which the game shows, over the splash, as it starts.
        SceneObject.Ui("Loading", root)
            .Add(new Text { Value = "Loading...", FontSize = 54, Style = TextStyle.Outlined(Palette.Ink) })
            .RectTransform.Place(Middle, new Vector2(0, -735), new Vector2(600, 80));

        return splash.Add(new SplashScene
        {
            loadingTime = 1,
            screwProgressBar = Bar(Picture("splash-bar", root, 0, -620).Owner),
            canvasGroup = splash.Add<CanvasGroup>(),
        });
    }

    private static ScrewProgressBar Bar(SceneObject plank) => plank.Add(new ScrewProgressBar
    {
        screwHoles = [.. Enumerable.Range(0, HoleCount).Select(index => Hole(plank.Transform, index))],
        _screwSprites = [.. BarColors.Select(ScrewSprite)],
    });

    private static ProgressBarScrewHole Hole(Transform plank, int index)
    {
        var hole = Picture("splash-hole", plank, (index - (HoleCount - 1) / 2f) * HoleSpacing, 10);
        var screw = Picture("splash-screw", hole.Transform, 0, 0);
        screw.Owner.SetActive(false);
        return hole.Owner.Add(new ProgressBarScrewHole { _screw = screw });
    }

    public static Sprite ScrewSprite(Color color) => Art.Recoloured("splash-screw", ("#2F6BFF", color));

    private static Image Picture(string name, Transform parent, float x, float y)
    {
        var image = SceneObject.Ui(name, parent).Add(new Image { Sprite = Art.Get(name) });
        image.RectTransform.Place(Middle, new Vector2(x, y), image.Sprite!.Size);
        return image;
    }
}
