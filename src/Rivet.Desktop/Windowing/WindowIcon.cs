using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Rivet.Desktop.Windowing;

/// <summary>A screw head on a sky tile. Not an SVG, whose reader's slow first use would delay the window.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    public static void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            Draw(canvas);
        }

        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static void Draw(SKCanvas canvas)
    {
        canvas.Clear();
        canvas.Translate(Size / 2f, Size / 2f);
        Fill(canvas, SKRect.Create(-60, -60, 120, 120), 28, 0xFFBFE4FF, 0xFF3F7BE0);
        Fill(canvas, SKRect.Create(-46, -41, 92, 92), 46, 0x6023305E, 0x6023305E);
        Fill(canvas, SKRect.Create(-46, -47, 92, 92), 46, 0xFFC2560A, 0xFF8F3A05);
        Fill(canvas, SKRect.Create(-41, -43, 82, 81), 41, 0xFFFFD23E, 0xFFFF8A1E);
        Fill(canvas, SKRect.Create(-27, -39, 54, 36), 27, 0xB0FFFFFF, 0x00FFFFFF);
        canvas.Translate(0, -2);
        canvas.RotateDegrees(20);
        Fill(canvas, SKRect.Create(-26, -7, 52, 14), 5, 0xFF6B2A04, 0xFF6B2A04);
        Fill(canvas, SKRect.Create(-7, -26, 14, 52), 5, 0xFF6B2A04, 0xFF6B2A04);
    }

    private static void Fill(SKCanvas canvas, SKRect box, float radius, SKColor top, SKColor bottom)
    {
        var (from, to) = (new SKPoint(0, box.Top), new SKPoint(0, box.Bottom));
        using var shade = SKShader.CreateLinearGradient(from, to, [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shade };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }
}
