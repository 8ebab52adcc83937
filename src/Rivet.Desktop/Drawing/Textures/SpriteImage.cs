/*
 * Turns a sprite's SVG text or paint function into bitmaps, the first at the wanted scale and up
 * to three more, each drawn from the one before. The constructor keeps a fixed order: it paints,
 * repeats the edges outward, then measures the solid part, which takes in the repeated edges.
 * Because it paints before it returns, a source need only live that long. Whoever receives the
 * images disposes them, as SpriteAtlas does once they are in its pages.
 */
using System.Runtime.InteropServices;
using Rivet.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Rivet.Desktop.Drawing;

/// <summary>A sprite as premultiplied BGRA pixels from the bottom up, with its outermost pixels repeated around it.</summary>
internal sealed class SpriteImage : IDisposable
{
    public const int Padding = 1;

    private const int LargestSide = 4000;
    /// <summary>
    /// Held against a level's longer side, padding included, before it is halved, so the result can
    /// be smaller: 25 is still halved, to 14.
    /// </summary>
    private const int SmallestShrunkSide = 24;
    private const int MostLevels = 4;

    // The SVG reader keeps caches that are not safe to share between threads.
    private static readonly Lock Reading = new();

    // Native memory goes back at once; arrays this large would wait for a full collection.
    private readonly SKBitmap _bitmap;

    private SpriteImage(Vector2 size, Action<SKCanvas, SKRect> paint)
    {
        // These leave out the padding, unlike Width and Height. Each is at least 1, so that there
        // is a pixel to repeat.
        var (width, height) = (Math.Max((int)MathF.Round(size.X), 1), Math.Max((int)MathF.Round(size.Y), 1));
        _bitmap = new SKBitmap(width + 2 * Padding, height + 2 * Padding, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(_bitmap);
        canvas.Clear();
        paint(canvas, Inner);
        RepeatEdges();
        Solid = FindSolid();
    }

    public int Width => _bitmap.Width;
    public int Height => _bitmap.Height;
    public Span<byte> Pixels => _bitmap.GetPixelSpan();

    /// <inheritdoc cref="AtlasRegion.Solid"/>
    public Rect Solid { get; }

    private SKRect Inner => new(Padding, Padding, Width - Padding, Height - Padding);

    /// <summary>The sprite at a scale, followed by copies of half the size each for when it is drawn much smaller.</summary>
    public static SpriteImage[] Rasterise(Sprite sprite, float scale)
    {
        // Each side is capped by itself: 8000 by 1000 becomes 4000 by 1000.
        var size = Vector2.Min(sprite.Size * scale, new Vector2(LargestSide));
        List<SpriteImage> levels = [sprite.Paint is { } paint ? FromRaster(paint(), size) : FromSvg(sprite.Svg, size)];
        // With padding, 100 by 60 at scale 1 gives 102x62, 52x32, 27x17 and 14x10, where the count
        // ends it.
        while (levels.Count < MostLevels && Math.Max(levels[^1].Width, levels[^1].Height) > SmallestShrunkSide)
        {
            size /= 2;
            levels.Add(new SpriteImage(size, levels[^1].PaintShrunk));
        }

        return [.. levels];
    }

    public static SpriteImage Blank() => new(Vector2.One, (_, _) => { });

    public void Dispose() => _bitmap.Dispose();

    private static SpriteImage FromSvg(string text, Vector2 size)
    {
        using var svg = new SKSvg();
        SKPicture picture;
        // Only the reading is locked, so threads can draw at the same time.
        lock (Reading)
        {
            picture = svg.FromSvg(text) ?? throw new InvalidDataException("It holds no picture.");
        }

        return new SpriteImage(size, (canvas, inner) => Paint(picture, canvas, inner));
    }

    private static SpriteImage FromRaster(Raster raster, Vector2 size)
    {
        var format = new SKImageInfo(raster.Side, raster.Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, raster.Pixels);
        var smoothly = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new SpriteImage(size, (canvas, inner) => canvas.DrawImage(image, inner, smoothly));
    }

    private static void Paint(SKPicture picture, SKCanvas canvas, SKRect inner)
    {
        canvas.Translate(inner.Left, inner.Bottom);
        // The negative height turns the picture over, since row 0 is the bottom: in a picture 8
        // high drawn into rows 1 to 17, y 0 lands at 17 and y 8 at 1.
        canvas.Scale(inner.Width / picture.CullRect.Width, -inner.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private void PaintShrunk(SKCanvas canvas, SKRect inner)
    {
        using var pixels = _bitmap.PeekPixels();
        using var image = SKImage.FromPixels(pixels);
        // Leaves out this level's own border. At half size a linear sample blends neighbouring
        // pixels, where a bigger step would skip some.
        canvas.DrawImage(image, Inner, inner, new SKSamplingOptions(SKFilterMode.Linear));
    }

    // Grows a rectangle from the middle, each side for as long as it meets solid pixels alone.
    private Rect FindSolid()
    {
        var (left, right, bottom, top) = (Width / 2, Width / 2, Height / 2, Height / 2);
        // Ends after a pass in which no side moved. Each strip is tested with the bounds just
        // moved, so corners are covered too.
        for (var span = -1; span != right - left + top - bottom;)
        {
            span = right - left + top - bottom;
            left -= left > 0 && IsSolid(left - 1, left - 1, bottom, top) ? 1 : 0;
            right += right < Width - 1 && IsSolid(right + 1, right + 1, bottom, top) ? 1 : 0;
            bottom -= bottom > 0 && IsSolid(left, right, bottom - 1, bottom - 1) ? 1 : 0;
            top += top < Height - 1 && IsSolid(left, right, top + 1, top + 1) ? 1 : 0;
        }

        // From the middle of one texel to the middle of another, beyond which filtering takes in their neighbours.
        var size = new Vector2(Inner.Width, Inner.Height);
        // Counts from the inner corner, so a solid 8 by 8 sprite reaches from -0.5 / 8 to 8.5 / 8,
        // half a texel into the padding.
        var shift = new Vector2(0.5f - Padding);
        // The loop never tests the middle pixel it starts from, so a rectangle grown around one
        // that is not solid is dropped here.
        return IsSolid(Width / 2, Width / 2, Height / 2, Height / 2)
            ? new Rect((new Vector2(left, bottom) + shift) / size, (new Vector2(right, top) + shift) / size)
            : default;
    }

    private bool IsSolid(int left, int right, int bottom, int top)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(Pixels);
        var width = Width;
        for (var row = bottom; row <= top; row++)
        {
            // Alpha is the top byte of each BGRA pixel read as a number, so anything up to
            // 0xFEFFFFFF is not fully opaque.
            if (pixels[(row * width + left)..(row * width + right + 1)].ContainsAnyInRange(0u, 0xFEFFFFFF))
            {
                return false;
            }
        }

        return true;
    }

    private void RepeatEdges()
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(Pixels);
        var width = Width;
        for (var row = 0; row < pixels.Length; row += width)
        {
            pixels[row] = pixels[row + 1];
            pixels[row + width - 1] = pixels[row + width - 2];
        }

        // Rows come after columns, so that the corners are filled as well.
        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }
}
