/*
 * Reads pixels from the lower left corner of the bound framebuffer, turns the rows over and
 * encodes them as an opaque PNG.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Rivet.Desktop.Drawing;

internal static class Screenshot
{
    /// <summary>The bound framebuffer as the bytes of a PNG file.</summary>
    public static byte[] Capture(GL gl, int width, int height)
    {
        var stride = width * 4;
        var bottomUp = new byte[stride * height];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var topDown = bitmap.GetPixelSpan();
        for (var row = 0; row < height; row++)
        {
            // OpenGL delivers the bottom row first and a bitmap starts at the top, so row 0 goes
            // to height - 1.
            bottomUp.AsSpan(row * stride, stride).CopyTo(topDown[((height - 1 - row) * stride)..]);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
