using Rivet.Engine.UI;
using Rivet.Scenes.Content;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Adverts;

/// <summary>
/// The advertiser's own picture, in the sizes of the three formats. It shows the advertiser's product alone, so that
/// nobody takes an advert for one of the game's screens or for what it pays.
/// </summary>
internal static class Poster
{
    /// <summary>The advertiser's greens, in which its words are outlined.</summary>
    public static readonly Theme Brand = new(Color.Hex(0xB8E65A), Color.Hex(0x5FA82A), Color.Hex(0x24581A));

    private static readonly Theme Berry = new(Color.Hex(0xFF7A8A), Color.Hex(0xD9344E), Color.Hex(0x7A1428));

    // Where each bubble starts, across and up the column, and how large it is.
    private static readonly (float X, float Y, float Size)[] Bubbles =
    [
        (-380, -520, 46), (-250, 40, 30), (-150, -300, 60), (-420, 330, 38), (150, -620, 34), (260, -140, 54),
        (400, 260, 42), (330, -480, 28), (-300, 560, 50), (120, 420, 36), (440, -260, 32), (-60, -600, 40),
    ];

    private static AdvertCopy Copy => DataFile.Load<AdvertCopy>("advert-copy");

    /// <summary>The whole screen, which also stops every pointer from reaching the game.</summary>
    public static RectTransform Full()
    {
        var copy = Copy;
        return Group(
            Picture("fizz-scene").Filling().Solid(),
            Glow(1200).Tinted(Color.White with { A = 0.55f }).At(0, -40),
            Group(Bubbles.Select(static bubble => Picture("fizz-bubble").Sized(bubble.Size).At(bubble.X, bubble.Y)))
                .Named("Bubbles").Sized(1000, 1500).At(0, -40).Owner.Add<RisingBubbles>().RectTransform,
            Picture("fizz-pear").Sized(260).At(-315, -370).Turned(14),
            Picture("fizz-pear").Sized(210).At(330, -400).Turned(-12),
            Picture("fizz-bottle").Sized(400, 800).At(0, -40).Owner.Add<Floating>().RectTransform,
            Sticker(copy.Sticker, 190).At(230, 250).Turned(-12),
            Label(copy.Advertiser, 150, Brand).Wide(980).At(0, 650),
            Ribbon(copy.Product, Berry, 640).At(0, 475),
            Label(copy.Slogan, TextSize.Large, Brand).Wrapped(940, 150).At(0, -600)).Named("Poster");
    }

    /// <summary>The banner's strip, 180 high across the screen.</summary>
    public static RectTransform Strip()
    {
        var copy = Copy;
        return Group(
            Card(1080, 180, Brand).Stretched(6, 4, 6, 0),
            Picture("fizz-bottle").Sized(66, 132).At(Anchor.Left, 74, 6),
            Picture("fizz-pear").Sized(92).At(Anchor.Left, 140, -22).Turned(-10),
            Label($"{copy.Advertiser} {copy.Product}", 60, Brand).Aligned(TextAlignment.Left).Wide(640).At(Anchor.Left, 530, 36),
            Label(copy.Slogan, TextSize.Body, Brand).Aligned(TextAlignment.Left).Wide(640).At(Anchor.Left, 530, -28),
            AdvertView.Mark("Advert", 180).At(Anchor.Right, -120, 36)).Named("Poster");
    }

    /// <summary>The medium rectangle, 900 × 750.</summary>
    public static Image Square()
    {
        var copy = Copy;
        return Card(900, 750, Brand).Named("Rectangle").With(
            Glow(640).Tinted(Color.White with { A = 0.5f }).At(-210, -10),
            Picture("fizz-bottle").Sized(250, 500).At(-215, -10),
            Picture("fizz-pear").Sized(170).At(-70, -215).Turned(-10),
            Label(copy.Advertiser, 96, Brand).Wide(470).At(175, 150),
            Ribbon(copy.Product, Berry, 440).At(175, 20),
            Label(copy.Slogan, TextSize.Body, Brand).Wrapped(440, 130).At(175, -150),
            AdvertView.Mark("Advert", 180).At(Anchor.TopRight, -130, -70));
    }

    private static Image Sticker(string text, float size) =>
        Picture("fizz-sticker").Sized(size).With(Label(text, size * 0.28f, Berry).Stretched(size * 0.18f));
}
