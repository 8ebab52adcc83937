/*
 * Checks the mapping from window pixels, y down, to screen units, y up: pixels beside the picture
 * are not clamped, and 201 spare rows put its top at 101.
 */
using Rivet.Desktop.Drawing;

namespace Rivet.Tests.Desktop.Drawing;

public sealed class ViewportTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 0, 1920)]
    [InlineData(1400, 800, 475, 800, 0, 0)]
    [InlineData(1400, 800, 25, 400, -1080, 960)]
    [InlineData(540, 1161, 540, 101, 1080, 1920)]
    public void A_window_pixel_maps_to_the_screen_of_the_centred_picture(int width, int height, int x, int y, int toX, int toY) =>
        Assert.Equal(new Vector2(toX, toY), Viewport.Fit(ScreenInfo.Phone, width, height).ToScreen(new Vector2(x, y)));
}
