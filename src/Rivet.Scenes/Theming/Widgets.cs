using Rivet.Engine.Rendering;
using Rivet.Engine.UI;
using Rivet.Scenes.Content;

namespace Rivet.Scenes.Theming;

/// <summary>
/// What every screen is made of, meant for <c>using static</c>. Each function makes a widget in the middle of its future
/// parent and returns the component that a screen would hold; <see cref="Placing"/> does the rest.
/// </summary>
public static partial class Widgets
{
    private const float LineHeight = 1.3f;
    private const float TextWidth = 720;

    /// <summary>A canvas of its own that covers the screen and takes clicks, for what is not a managed screen.</summary>
    public static Canvas Overlay(int order, params IEnumerable<EngineObject> children)
    {
        var root = Group(children).Named("Overlay").Owner;
        root.Add<Raycaster>();
        return root.Add(new Canvas { SortingOrder = order, OverrideSorting = true });
    }

    /// <summary>An unseen holder that fills its parent until it is sized.</summary>
    public static RectTransform Group(params IEnumerable<EngineObject> children) =>
        SceneObject.Ui("Group").RectTransform.Stretched().With(children);

    /// <summary>Widgets side by side. It is as large as those that are active.</summary>
    public static HorizontalLayoutGroup Row(float spacing, params IEnumerable<EngineObject> children) =>
        Hugging(Make("Row", new HorizontalLayoutGroup { Spacing = spacing }).With(children));

    /// <summary>Widgets from the top down. It is as large as those that are active.</summary>
    public static VerticalLayoutGroup Column(float spacing, params IEnumerable<EngineObject> children) =>
        Hugging(Make("Column", new VerticalLayoutGroup { Spacing = spacing }).With(children));

    /// <summary>White text, outlined in the shade of what it stands on, or else in ink.</summary>
    public static Text Label(string text = "", float size = TextSize.Large, Theme? on = null) =>
        Make("Label", new Text { Value = text, FontSize = size, Style = on?.Lettering ?? TextStyle.Outlined(Palette.Ink) })
            .Sized(TextWidth, size * LineHeight);

    /// <summary>Plain dark text, for cream.</summary>
    public static Text Ink(string text = "", float size = TextSize.Body) =>
        Make("Text", new Text { Value = text, FontSize = size, Color = Palette.Ink }).Sized(TextWidth, size * LineHeight);

    /// <summary>A picture from <c>content/art</c>, at its own size until it is given another.</summary>
    public static Image Picture(string art) => Picture(Art.Get(art)).Named(art);

    /// <summary>A sprite with a border stretches; any other, or one assigned later, keeps its shape.</summary>
    public static Image Picture(Sprite? sprite = null)
    {
        var size = sprite?.Size ?? new Vector2(100);
        return Make("Picture", new Image { Sprite = sprite, PreserveAspect = (sprite?.Border ?? default) == default })
            .Sized(size.X, size.Y);
    }

    /// <summary>A plain colour that fills its parent and stops pointers; by default the dimmer's.</summary>
    public static Image Backdrop(Color? color = null) =>
        Make("Backdrop", new Image { Color = color ?? Palette.Ink.Darken(0.6f) with { A = 0.78f } }).Stretched().Solid();

    /// <summary>A still white glint, to scatter on a coloured card.</summary>
    public static Image Sparkle(float size) => Picture("particle-sparkle").Sized(size);

    /// <summary>Slowly turning rays, to stand behind a picture. Tint them gold on cream.</summary>
    public static Sunburst Glow(float size = 700) => Make("Glow", new Sunburst()).Sized(size);

    /// <summary>The cream board of a popup, in its blue frame. Content keeps 60 from its sides and 130 from its top.</summary>
    public static Image Frame(float width, float height, params IEnumerable<EngineObject> children) =>
        Picture("theme-frame").Sized(width, height).Solid().With(children);

    /// <summary>A title on a ribbon, across the top edge of its parent.</summary>
    public static Text Ribbon(string title = "", Theme? theme = null, float width = 700)
    {
        theme ??= Theme.Advert;
        var label = Label(title, TextSize.Title, theme).Stretched(125, 62, 125, 18);
        return Captioned(Picture(theme.Paint("theme-ribbon")).Named("Ribbon").Wide(width), label).At(Anchor.Top, 0, -12);
    }

    /// <summary>A hollow in the cream, to hold a picture or a list.</summary>
    public static Image Well(float width, float height) => Picture("theme-well").Sized(width, height);

    /// <summary>A raised tile: white, or in a theme's colours.</summary>
    public static Image Card(float width, float height, Theme? theme = null) =>
        Picture(theme?.Paint("theme-tile") ?? Art.Get("theme-card")).Named("Card").Sized(width, height);

    /// <summary>A dark capsule, to put a counter or a timer on.</summary>
    public static Image Pill(float width, float height = 72) => Picture("theme-pill").Sized(width, height);

    /// <summary>A count, or by default an alert, on the top right corner of its parent.</summary>
    public static Text Badge(string text = "!", Theme? theme = null)
    {
        theme ??= Theme.Close;
        var label = Label(text, 40, theme).Stretched(9, 6, 9, 4);
        return Captioned(Picture(theme.Paint("theme-badge")).Named("Badge"), label).At(Anchor.TopRight, -8, -4);
    }

    public static Image Dot(bool isCurrent = false) => Picture(DotSprite(isCurrent)).Named("Dot").Sized(36);

    public static Sprite DotSprite(bool isCurrent) => (isCurrent ? Theme.Advert : Theme.Grey).Paint("theme-knob");

    private static T Make<T>(string name, T component)
        where T : Component => SceneObject.Ui(name).Add(component);

    private static Text Captioned(Image picture, Text caption)
    {
        picture.With(caption);
        caption.Owner.Add<Caption>();
        return caption;
    }

    private static T Hugging<T>(T group)
        where T : LayoutGroup
    {
        group.Owner.Add(new ContentSizeFitter { FitWidth = true });
        return group.Sized(group.PreferredSize.X, group.PreferredSize.Y);
    }
}
