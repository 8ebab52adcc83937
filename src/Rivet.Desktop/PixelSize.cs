using System.Globalization;

namespace Rivet.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    /// <summary>Reads a size written as <c>540x960</c>; null when the text is anything else.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, NumberStyles.None, null, out var width)
        && int.TryParse(second, NumberStyles.None, null, out var height)
            ? new PixelSize(width, height)
            : null;
}
