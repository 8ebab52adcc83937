using Rivet.Desktop.Drawing;
using Rivet.Engine.Rendering;
using SDL;
using static SDL.SDL3;

namespace Rivet.Desktop.Windowing;

/// <summary>The window's icon. It is drawn on another thread, since the SVG reader's slow first use would delay the window.</summary>
internal sealed unsafe class WindowIcon(Sprite picture)
{
    private const float Size = 128;

    private Task<SpriteImage[]>? _drawing = Task.Run(() => SpriteImage.Rasterise(picture, Size / picture.Size.X));

    public void ApplyWhenDrawn(SDL_Window* window)
    {
        if (_drawing is not { IsCompletedSuccessfully: true, Result: var levels })
        {
            return;
        }

        _drawing = null;
        Apply(window, levels[0]);
        Array.ForEach(levels, static level => level.Dispose());
    }

    private static void Apply(SDL_Window* window, SpriteImage image)
    {
        const SDL_PixelFormat bgra = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var pitch = image.Width * sizeof(uint);
        fixed (byte* pixels = image.Pixels)
        {
            // An icon runs from the top down, and its colours are not premultiplied.
            Unpremultiply(image.Pixels);
            var surface = SDL_CreateSurfaceFrom(image.Width, image.Height, bgra, (nint)pixels, pitch);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    private static void Unpremultiply(Span<byte> pixels)
    {
        for (var i = 0; i < pixels.Length; i++)
        {
            var alphaAt = i | 3;
            if (i != alphaAt && pixels[alphaAt] > 0)
            {
                pixels[i] = (byte)Math.Min(pixels[i] * 255 / pixels[alphaAt], 255);
            }
        }
    }
}
