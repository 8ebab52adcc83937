using Rivet.Engine.Rendering;
using Rivet.Scenes.Content;

namespace Rivet.Scenes.Tray;

/// <summary>The box and its lid in every screw colour, by colour index.</summary>
public static class TrayArt
{
    public static List<Sprite> Boxes => InScrewColours("box");

    public static List<Sprite> Lids => InScrewColours("box-lid");

    private static List<Sprite> InScrewColours(string name) =>
    [
        .. Palette.Screws.Select(colour => Art.Recoloured(
            name,
            ("#6D97FF", colour.Lighten(0.3f)),
            ("#2F6BFF", colour),
            ("#2250BF", colour.Darken(0.25f)),
            ("#173580", colour.Darken(0.5f)))),
    ];
}
