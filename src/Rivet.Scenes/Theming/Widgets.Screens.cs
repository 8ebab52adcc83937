using Rivet.Game.UI;
using Vornex.UI;

namespace Rivet.Scenes.Theming;

// Screens find their manager as they wake, so they are made inside the template that builds it, as its children.
public static partial class Widgets
{
    /// <summary>The manager's <c>background</c>: build one below it, and it copies as many more as it needs.</summary>
    public static Template<UIBackground> Dimmer { get; } = new("Dimmer", static () =>
    {
        var image = Backdrop();
        var canvas = Overlay(0, image);
        var element = new UIElement();
        element.inAnimations.fade.enabled = element.outAnimations.fade.enabled = true;
        element.inAnimations.fade.duration = element.outAnimations.fade.duration = 0.18f;
        return canvas.Owner.Add(new UIBackground { uiElement = canvas.Owner.Add(element), canvas = canvas, bgImg = image });
    });

    /// <summary>A framed screen that springs in over a dimmer. Its content is placed in the frame.</summary>
    public static T Popup<T>(
        Func<T, EngineObject[]> content, float width = 900, float height = 1100, int order = SortingOrders.Popup)
        where T : BaseUI, new() =>
        Screen<T>(order, screen => [Frame(width, height, content(screen))], Entrance.Spring, dims: true);

    /// <summary>A frameless screen, hidden at first. Its content is placed on the whole display.</summary>
    /// <param name="dims">It lies on a dimmer, and blocks.</param>
    /// <param name="blocks">No click gets past it, from the call that shows it until it is gone.</param>
    public static T Screen<T>(
        int order, Func<T, EngineObject[]> content, Entrance entrance = Entrance.Fade, bool dims = false, bool blocks = false)
        where T : BaseUI, new()
    {
        var root = Group().Named(typeof(T).Name);
        var shield = dims || blocks ? Overlay(order - 1, Backdrop(Color.Clear)).Named("Shield").Hidden().Owner : null;
        shield?.Transform.SetParent(root);

        var canvas = Overlay(order).Named("Panel");
        canvas.Enabled = false;
        root.With(canvas);
        var panel = canvas.Owner.Add(new ScreenPanel(entrance) { useBackground = dims, Shield = shield });
        var screen = root.Owner.Add(new T { uiPanel = panel });
        canvas.With(content(screen));
        return screen;
    }

    /// <summary>A holder that fills its parent but for the banner advert, so that what stands on its floor rises clear.</summary>
    public static RectTransform AboveBanner(params IEnumerable<EngineObject> children) => AboveBanner(0, children);

    /// <param name="floor">How high its floor lies while there is no banner.</param>
    public static RectTransform AboveBanner(float floor, params IEnumerable<EngineObject> children) =>
        Group(children).Named("Above banner").Owner.Add(new BannerAdsBasedUIRepositioner { defaultOffset = floor }).RectTransform;
}
