using Rivet.Engine.Rendering;
using Rivet.Engine.UI;
using Rivet.Scenes.Content;

namespace Rivet.Scenes.Theming;

/// <summary>The colours of a glossy thing: the two ends of its gradient, and the shade that outlines text on it.</summary>
public sealed record Theme(Color Top, Color Bottom, Color Shade)
{
    public static readonly Theme Go = new(Palette.GoTop, Palette.GoBottom, Color.Hex(0x1D6610));
    public static readonly Theme Advert = new(Palette.AdvertTop, Palette.AdvertBottom, Color.Hex(0x96480A));
    public static readonly Theme Close = new(Color.Hex(0xFF8A78), Color.Hex(0xF0453F), Color.Hex(0x8F1A22));
    public static readonly Theme Blue = new(Color.Hex(0x62BDFF), Color.Hex(0x2F7BEA), Color.Hex(0x1A3F94));
    public static readonly Theme Grey = new(Color.Hex(0xCDD3DE), Color.Hex(0x98A2B5), Color.Hex(0x565F76));
    public static readonly Theme Violet = new(Color.Hex(0xC285FF), Palette.SuperHard, Color.Hex(0x4B1C8A));
    public static readonly Theme OrangeRed = new(Color.Hex(0xFF9A45), Palette.Hard, Color.Hex(0x8C260C));

    public TextStyle Lettering => TextStyle.Outlined(Shade);

    /// <summary>The face of an oblong button, for screens that swap it.</summary>
    public Sprite ButtonFace => Paint("theme-button");

    /// <summary>A picture that was drawn in the colours of <see cref="Go"/>, in these.</summary>
    public Sprite Paint(string art) => Art.Recoloured(art, ("#8BE33A", Top), ("#3FB01C", Bottom), ("#1D6610", Shade));
}
