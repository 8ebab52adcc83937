using Rivet.Engine.UI;
using Rivet.Scenes.Content;

namespace Rivet.Scenes.Theming;

/// <summary>The theme's button: a glossy face on a dark lip, in an ink rim over a soft shadow.</summary>
public sealed class GlossyButton : Button
{
    public const float LeastHeight = 110;
    internal const float LipHeight = 14;

    private const float RimWidth = 6;
    private const float Travel = 10;
    private const float Inset = 24;

    // The lip is a darker copy of the face, so it follows whatever sprite a screen swaps in.
    private static readonly Color LipTint = new(0.7f, 0.66f, 0.72f);

    private readonly string _art;
    private readonly Image _greyFace;
    private readonly Shadow[] _lips;
    private Theme _theme;

    internal GlossyButton(string art, Text label, Theme theme)
    {
        (_art, _theme, Label) = (art, theme, label);
        Face = Layer(new Image { Sprite = theme.Paint(art) });
        _greyFace = Layer(new Image { Sprite = Theme.Grey.Paint(art) }).Stretched();
        _lips = [Face.Owner.Add(new Shadow { Color = LipTint }), _greyFace.Owner.Add(new Shadow { Color = LipTint })];

        // The rim's picture has a margin for the shadow.
        var rim = Layer(new Image { Sprite = Art.Get($"{art}-rim") }).Stretched(-12, -20, -12, -4);
        Body = Widgets.Group(rim, Face.With(_greyFace, label));
        StateChanged += Dress;
        Dress();
    }

    public Image Face { get; }
    public Text Label { get; }
    public Image? Icon { get; internal set; }
    public Text? Price { get; private set; }

    /// <summary>Setting it repaints the face and the label's outline.</summary>
    public Theme Theme
    {
        get => _theme;
        set
        {
            _theme = value;
            Face.Sprite = value.Paint(_art);
            Dress();
        }
    }

    internal RectTransform Body { get; }

    private float IconSize => (RectTransform.Size.Y - LipHeight) * 0.62f;

    /// <summary>Puts a picture before the label.</summary>
    public GlossyButton WithIcon(string art)
    {
        Icon = Widgets.Picture(art).Sized(IconSize).At(Anchor.Left, Inset + IconSize / 2, 0);
        Label.RectTransform.OffsetMin = new Vector2(Inset + IconSize + 12, 0);
        return this.With(Icon);
    }

    /// <summary>Puts an amount of coins after the label, or in the middle when there is no label.</summary>
    public GlossyButton WithPrice(string amount = "")
    {
        var (coin, digits) = (IconSize * 0.85f, Label.FontSize * 2.2f);
        Price = Widgets.Label(amount, Label.FontSize * 0.9f).Named("Price").Stretched(coin + 8, 0, 0, 0);
        Icon = Widgets.Picture("coin").Sized(coin).At(Anchor.Left, coin / 2, 0);
        var tag = Widgets.Group(Icon, Price.Aligned(TextAlignment.Left)).At(0, 0).Sized(coin + digits, IconSize);
        if (Label.Value is not "")
        {
            tag.At(Anchor.Right, -Inset - tag.Size.X / 2, 0);
            Label.RectTransform.OffsetMax = new Vector2(-Inset - tag.Size.X, 0);
        }

        Dress();
        return this.With(tag);
    }

    private static Image Layer(Image image) => SceneObject.Ui(image.Sprite!.Name).Add(image);

    private void Dress()
    {
        var sunk = IsPressed ? Travel : 0;
        Body.Stretched(0, 0, 0, sunk);
        Face.Stretched(RimWidth, RimWidth + LipHeight - sunk, RimWidth, RimWidth);
        foreach (var lip in _lips)
        {
            lip.Offset = new Vector2(0, sunk - LipHeight);
        }

        Face.Enabled = Interactable;
        _greyFace.Enabled = !Interactable;
        Label.Style = (Interactable ? _theme : Theme.Grey).Lettering;
        Price?.Style = Label.Style;
        Icon?.Color = Color.White with { A = Interactable ? 1 : 0.6f };
    }
}
