using System.Globalization;
using System.Xml;
using Rivet.Engine.Rendering;

namespace Rivet.Scenes.Content;

/// <summary>
/// Makes a sprite of an SVG file. Its root gives <c>width</c> and <c>height</c> in screen pixels, and may give
/// <c>data-border="left bottom right top"</c>, <c>data-pivot="x y"</c> (pixels from the bottom left) and
/// <c>data-opaque="true"</c>.
/// </summary>
public static class SpriteFile
{
    /// <exception cref="InvalidDataException">The root is faulty; the message names the file and the reason.</exception>
    public static Sprite Parse(string name, string svg)
    {
        try
        {
            using var root = XmlReader.Create(new StringReader(svg));
            root.MoveToContent();
            if ((Numbers(root, "width", 1), Numbers(root, "height", 1)) is not ([> 0 and var width], [> 0 and var height]))
            {
                throw new FormatException("the root needs a width and a height above 0.");
            }

            var size = new Vector2(width, height);
            return new Sprite(name, size, svg)
            {
                Border = Numbers(root, "data-border", 4) is { } rim ? new Edges(rim[0], rim[1], rim[2], rim[3]) : default,
                Pivot = Numbers(root, "data-pivot", 2) is { } pivot ? new Vector2(pivot) : size / 2,
                IsOpaque = root.GetAttribute("data-opaque") is not (null or "false"),
            };
        }
        catch (Exception fault) when (fault is XmlException or FormatException)
        {
            throw new InvalidDataException($"{name}.svg: {fault.Message}", fault);
        }
    }

    private static float[]? Numbers(XmlReader element, string attribute, int count)
    {
        var numbers = element.GetAttribute(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers is null || numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new FormatException($"{attribute} must be {(count == 1 ? "a plain number" : $"{count} plain numbers")}.");
    }
}
