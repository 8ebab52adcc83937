/*
 * Checks the two steps that fill an atlas: rasterising a sprite at several sizes, and packing
 * rectangles into a page. Both tests judge the result itself, by corner pixels and by the geometry
 * of the places handed out.
 */
using System.Runtime.InteropServices;
using Rivet.Desktop.Drawing;
using Rivet.Engine.Rendering;

namespace Rivet.Tests.Desktop.Drawing;

public sealed class AtlasTests
{
    [Fact]
    public void Every_size_of_a_sprite_is_bottom_up_premultiplied_and_padded_with_its_own_edge()
    {
        var sprite = new Sprite("Flag", new Vector2(128, 256), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 16">
              <rect width="8" height="8" fill="#f00"/><rect y="8" width="8" height="8" fill="#00f" fill-opacity=".2"/>
            </svg>
            """);

        var levels = SpriteImage.Rasterise(sprite, 0.5f);

        Assert.Equal([64, 32, 16, 8], levels.Select(level => level.Width - 2 * SpriteImage.Padding));
        foreach (var level in levels)
        {
            var pixels = MemoryMarshal.Cast<byte, uint>(level.Pixels);
            // The corners lie in the padding, so they show the edge colour carried outwards. The
            // first pixel is from the blue bottom half, with alpha 0.2 × 255 = 0x33 and blue
            // scaled down to the same 0x33; the last is opaque red from the top.
            Assert.Equal((0x33000033u, 0xFFFF0000u), (pixels[0], pixels[^1]));
            level.Dispose();
        }
    }

    [Fact]
    public void Packed_rectangles_stay_inside_the_page_and_apart()
    {
        var (packer, random, page) = (new ShelfPacker(256), new Random(1), new Rect(0, 0, 256, 256));
        List<Rect> taken = [];

        for (var i = 0; i < 300; i++)
        {
            var (width, height) = (random.Next(1, 60), random.Next(1, 60));
            // The pattern fails on null, so a rectangle that found no room is skipped.
            if (packer.Take(width, height) is var (x, y))
            {
                var rect = new Rect(x, y, width, height);
                Assert.Equal(rect, rect.Intersect(page));
                Assert.DoesNotContain(taken, rect.Overlaps);
                taken.Add(rect);
            }
        }

        // Without this, a packer that refused everything would pass.
        Assert.True(taken.Sum(rect => rect.Width * rect.Height) > 256 * 256 / 2);
    }
}
