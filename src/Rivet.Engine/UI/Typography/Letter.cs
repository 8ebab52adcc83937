namespace Rivet.Engine.UI;

/// <summary>One character of a text, with the look that its markup gave it.</summary>
/// <param name="Color">Takes the place of the text's own colour.</param>
/// <param name="Weight">How far the shape is fattened, in ems.</param>
internal record struct Letter(char Character, float Size, Color? Color, float Weight)
{
    public ushort Glyph { get; } = Typeface.Default.GlyphOf(char.IsWhiteSpace(Character) ? ' ' : Character);

    /// <summary>The pen position, from the top left of the block and before any shrinking.</summary>
    public Vector2 Pen { get; set; }

    /// <summary>The distance to the next pen position, kerning included.</summary>
    public float Advance { get; set; }
}
