using System.Runtime.InteropServices;

namespace Rivet.Engine.UI;

/// <summary>Sets letters in lines. It keeps its buffers, so a text that changes every frame makes no garbage.</summary>
internal sealed class TextBlock
{
    // Keeps a text that is given exactly its preferred width from wrapping on a rounding error.
    private const float Slack = 0.01f;

    private readonly List<Letter> _letters = [];
    private readonly Markup _markup = new();
    private float _baseSize;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>Makes room for a text of this many characters, tags included, so that reading it will not allocate.</summary>
    public void Reserve(int characters) => _letters.EnsureCapacity(characters);

    public void Read(string text, float size, bool obeysTags)
    {
        _baseSize = size;
        _markup.Read(text, size, obeysTags, _letters);
        var letters = Letters;
        for (var i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            var kerning = i + 1 < letters.Length ? Typeface.Default.Kerning(letter.Glyph, letters[i + 1].Glyph) : 0;
            letter.Advance = (Typeface.Default.Advance(letter.Glyph) + kerning + 2 * letter.Weight) * letter.Size;
        }
    }

    /// <summary>Gives every letter its pen position, and returns the size of the block. Words are never split.</summary>
    /// <param name="alignment">The share of each line's width that lies left of x = 0.</param>
    public Vector2 Arrange(float wrapWidth, float lineSpacing, float alignment)
    {
        var face = Typeface.Default;
        var letters = Letters;
        var (widest, baseline, descent, start) = (0f, 0f, 0f, 0);
        do
        {
            var line = letters.Slice(start, LineLength(letters[start..], wrapWidth, out var width));
            var size = line.IsEmpty ? _baseSize : 0;
            foreach (var letter in line)
            {
                size = MathF.Max(size, letter.Size);
            }

            // As much room above the capitals as below the baseline centres a block on its capitals.
            baseline -= (descent + (face.CapHeight + face.Descent) * size) * (start == 0 ? 1 : lineSpacing);
            descent = face.Descent * size;
            var x = -width * alignment;
            foreach (ref var letter in line)
            {
                letter.Pen = new Vector2(x, baseline);
                x += letter.Advance;
            }

            widest = MathF.Max(widest, width);
            start += line.Length;
        }
        while (start < letters.Length);

        return new Vector2(widest, descent - baseline);
    }

    /// <summary>How many letters the first line takes, with the blanks that end it. Those add nothing to its width.</summary>
    private static int LineLength(ReadOnlySpan<Letter> letters, float wrapWidth, out float width)
    {
        var (x, wordStart, widthBeforeWord) = (0f, 0, 0f);
        width = 0;
        for (var i = 0; i < letters.Length; i++)
        {
            x += letters[i].Advance;
            switch (letters[i].Character)
            {
                case '\n':
                    return i + 1;
                case ' ':
                    (wordStart, widthBeforeWord) = (i + 1, width);
                    break;
                case var _ when x > wrapWidth + Slack && widthBeforeWord > 0:
                    width = widthBeforeWord;
                    return wordStart;
                default:
                    width = x;
                    break;
            }
        }

        return letters.Length;
    }
}
