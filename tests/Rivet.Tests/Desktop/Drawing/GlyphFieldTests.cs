/*
 * Checks the distance fields rendered for glyphs, both at chosen points and for smoothness over a
 * range of characters. Distances are in ems, positive inside the strokes and negative outside.
 */
using Rivet.Desktop.Drawing;
using Rivet.Engine.Rendering;
using Rivet.Engine.UI;

namespace Rivet.Tests.Desktop.Drawing;

public sealed class GlyphFieldTests
{
    [Fact]
    public void A_field_holds_distances_the_right_way_up_and_no_seam_where_strokes_cross()
    {
        var box = Typeface.Default.Box(Typeface.Default.GlyphOf('T'));
        Assert.Equal(-0.1, DistanceInside('T', new Vector2(box.Center.X, box.Max.Y + 0.1f)), 0.01);
        Assert.Equal(0.03, DistanceInside('T', new Vector2(box.Min.X + 0.1f, box.Max.Y - 0.03f)), 0.01);
        Assert.True(DistanceInside('T', box.Min) < -0.15f);
        // A seam between the two crossing strokes would count as an edge and pull the distance
        // here towards 0.
        Assert.True(DistanceInside('+', Typeface.Default.Box(Typeface.Default.GlyphOf('+')).Center) > 0.08f);
    }

    [Fact]
    public void No_latin_glyph_has_a_jump_in_its_field()
    {
        // Moving one pixel changes a distance by at most 1 / PixelsPerEm, and 255 levels span 2 ×
        // Reach ems. The 1 allows for rounding.
        var largestStep = 255 / (2 * GlyphShape.Reach * GlyphField.PixelsPerEm) + 1;
        for (var character = ' '; character <= 'ÿ'; character++)
        {
            var field = GlyphField.Render(Typeface.Default.GlyphOf(character));
            var step = field.Pixels.Zip(field.Pixels.Skip(field.Width), (below, above) => Math.Abs(above - below)).Max();
            Assert.True(step <= largestStep, $"'{character}' jumps by {step}.");
        }
    }

    private static float DistanceInside(char character, Vector2 ems)
    {
        // The point must lie within the field's own box: past its right edge, the index would read
        // from the next row.
        var field = GlyphField.Render(Typeface.Default.GlyphOf(character));
        var pixel = (ems - field.Ems.Min) / field.Ems.Size * new Vector2(field.Width, field.Height);
        return (field.Pixels[(int)pixel.Y * field.Width + (int)pixel.X] / 255f - 0.5f) * 2 * GlyphShape.Reach;
    }
}
