namespace Rivet.Engine.Rendering;

/// <summary>
/// A letter of the typeface, possibly fattened into its own outline. The texture coordinates of its quad are in ems
/// from the pen position, and cover the glyph's box grown by no more than <see cref="Reach"/>.
/// </summary>
/// <param name="Index">The glyph's number in the font file; 0 on a quad that is no glyph.</param>
/// <param name="Dilation">How far the shape is grown on every side with round joins, in ems.</param>
public readonly record struct GlyphShape(ushort Index, float Dilation = 0)
{
    /// <summary>The largest dilation plus room for a smooth edge, in ems.</summary>
    public const float Reach = 0.25f;
}
