namespace Rivet.Scenes;

/// <summary>The game's colours. Pairs named top and bottom are the two ends of a gradient.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x23305E);
    public static readonly Color SkyTop = Color.Hex(0xBFE4FF);
    public static readonly Color SkyBottom = Color.Hex(0x5B8FE0);
    public static readonly Color Panel = Color.Hex(0xFFF6E5);
    public static readonly Color Frame = Color.Hex(0x3F7BE0);
    public static readonly Color GoTop = Color.Hex(0x8BE33A);
    public static readonly Color GoBottom = Color.Hex(0x3FB01C);
    public static readonly Color AdvertTop = Color.Hex(0xFFD23E);
    public static readonly Color AdvertBottom = Color.Hex(0xF59B14);
    public static readonly Color Close = Color.Hex(0xFF6B5E);
    public static readonly Color Hard = Color.Hex(0xF4552B);
    public static readonly Color SuperHard = Color.Hex(0x9146E0);

    /// <summary>The screw and box colours, by colour index.</summary>
    public static readonly IReadOnlyList<Color> Screws =
    [
        Color.Hex(0x2F6BFF), Color.Hex(0x8A5A33), Color.Hex(0x22D3EE), Color.Hex(0x8E99A8), Color.Hex(0x35C23F),
        Color.Hex(0xFF8A1E), Color.Hex(0xFF7EC8), Color.Hex(0xE8262F), Color.Hex(0x8B45E6), Color.Hex(0xFFDD26),
    ];

    public static readonly IReadOnlyList<string> ScrewNames =
        ["blue", "brown", "cyan", "grey", "green", "orange", "pink", "red", "violet", "yellow"];

    /// <param name="amount">0 keeps the colour, 1 is white.</param>
    public static Color Lighten(this Color color, float amount) => Color.Lerp(color, Color.White with { A = color.A }, amount);

    /// <param name="amount">0 keeps the colour, 1 is black.</param>
    public static Color Darken(this Color color, float amount) => Color.Lerp(color, Color.Black with { A = color.A }, amount);
}
