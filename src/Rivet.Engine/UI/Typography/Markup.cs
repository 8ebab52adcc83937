/*
 * Walks a string once and fills the caller's list with letters that carry the size, colour and
 * weight in force at that point. Read resets the state, so unclosed tags don't leak into the next
 * text. Obey changes that state for a known tag, and its refusal makes Read keep the '<' as a
 * letter.
 */
using System.Globalization;

namespace Rivet.Engine.UI;

/// <summary>Turns a string into letters, obeying the tags b, color and size. Anything else is shown as it stands.</summary>
internal sealed class Markup
{
    // The typeface is bold already, so bold text is fattened.
    private const float BoldWeight = 0.015f;

    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _sizes = [];
    private bool _isBold;

    public void Read(ReadOnlySpan<char> text, float size, bool obeysTags, List<Letter> letters)
    {
        letters.Clear();
        _colors.Clear();
        _sizes.Clear();
        _isBold = false;
        for (var i = 0; i < text.Length; i++)
        {
            // For "<b>" at 0, end is 2 and the tag is "b"; adding end lands on '>', which the loop
            // then steps over.
            if (obeysTags && text[i] == '<' && text[i..].IndexOf('>') is > 0 and var end && Obey(text[(i + 1)..(i + end)], size))
            {
                i += end;
            }
            else if (text[i] != '\r' && !char.IsLowSurrogate(text[i]))
            {
                // A surrogate pair yields one letter, from its high half.
                letters.Add(new Letter(
                    text[i],
                    _sizes.Count > 0 ? _sizes.Peek() : size,
                    _colors.Count > 0 ? _colors.Peek() : null,
                    _isBold ? BoldWeight : 0));
            }
        }
    }

    private bool Obey(ReadOnlySpan<char> tag, float baseSize)
    {
        var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        switch (tag)
        {
            case "b" or "/b":
                _isBold = tag is "b";
                return true;
            case "/color":
                // TryPop lets a stray closing tag vanish without throwing.
                _colors.TryPop(out _);
                return true;
            case "/size":
                _sizes.TryPop(out _);
                return true;
            case var _ when tag.StartsWith("color=") && Color.TryParse(value, out var color):
                _colors.Push(color);
                return true;
            case var _ when tag.StartsWith("size=") && ParseSize(value) is > 0 and < float.PositiveInfinity and var size:
                // A percentage is of the base size, not the enclosing one: 50% inside size=40 with
                // base 20 gives 10.
                _sizes.Push(value.EndsWith('%') ? baseSize * size / 100 : size);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Unreadable numbers become 0, which the caller's range check refuses.
    /// </summary>
    private static float ParseSize(ReadOnlySpan<char> value) =>
        float.TryParse(value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size) ? size : 0;
}
