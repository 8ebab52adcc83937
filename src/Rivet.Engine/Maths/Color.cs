/*
 * Holds a colour as four floats and converts it from packed numbers, HTML text and vectors, and
 * back to hex. Blending and tinting go through Vector4, so they treat alpha like any other channel
 * and clamp nothing here.
 */
using System.Globalization;

namespace Rivet.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour written as <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads an HTML colour: <c>#RGB</c>, <c>#RGBA</c>, <c>#RRGGBB</c>, <c>#RRGGBBAA</c> or a name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.Trim();
        if (text is not ['#', .. var digits])
        {
            // An unknown name yields zero channels and fails the IsKnownColor test; names of
            // system colours are refused too.
            var named = System.Drawing.Color.FromName(text.ToString());
            color = new Color(named.R / 255f, named.G / 255f, named.B / 255f, named.A / 255f);
            return named.IsKnownColor && !named.IsSystemColor;
        }

        color = default;
        if (digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var packed))
        {
            return false;
        }

        // Up to four digits means one digit a channel, otherwise two: #RGB gives 3 * 4 / 4 = 3
        // channels, #RRGGBBAA gives 8 * 4 / 8 = 4.
        var bits = digits.Length <= 4 ? 4 : 8;
        var channels = digits.Length * 4 / bits;
        var full = (1u << bits) - 1;
        color = new Color(Channel(0), Channel(1), Channel(2), channels == 4 ? Channel(3) : 1);
        return true;

        // The first channel sits in the highest bits. For #F80, index 1 shifts by 4 and reads 8 /
        // 15, the same as 88 hex / 255.
        float Channel(int index) => (packed >> (channels - 1 - index) * bits & full) / (float)full;
    }

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color From(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The colour as <c>#RRGGBB</c>.</summary>
    public string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>
    /// Clamping keeps each channel to two hex digits; 0.5 becomes 127.5, rounded to 128, or 80.
    /// </summary>
    private static int Byte(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * 255);
}
