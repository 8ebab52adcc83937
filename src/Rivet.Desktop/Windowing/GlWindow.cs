using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Rivet.Desktop.Windowing;

/// <summary>The native window and its OpenGL 3.3 context. SDL lives exactly as long as it does.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    public const int ShortestSide = 180;
    public const int LongestSide = 8192;

    private const string Title = "Rivet";

    // Leaves room for the title bar, which the usable area of a display does not allow for.
    private const float ShareOfDisplay = 0.9f;

    private readonly WindowIcon? _icon;
    private SDL_Window* _window;
    private SDL_GLContextState* _context;

    public GlWindow(WindowSettings settings, ScreenInfo screen)
    {
        StartVideo();
        var size = settings.Size ?? FitDisplay(screen);
        if (!TryOpen(size))
        {
            var reason = SDL_GetError();
            SDL_Quit();
            throw new WindowException($"Rivet needs OpenGL 3.3, which this graphics driver does not offer ({reason}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));

        // Adaptive synchronisation shows a late frame at once, instead of halving the frame rate.
        if (!SDL_GL_SetSwapInterval(settings.LimitsFrameRate ? -1 : 0))
        {
            SDL_GL_SetSwapInterval(settings.LimitsFrameRate ? 1 : 0);
        }

        SDL_SetWindowMinimumSize(_window, ShortestSide, ShortestSide);
        SDL_SetWindowPosition(_window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_ShowWindow(_window);
        _icon = settings.Icon is { } picture ? new WindowIcon(picture) : null;
        X11DestructionWatch.Start(_window);
    }

    public GL Gl { get; }

    public string Description =>
        $"{Gl.GetStringS(StringName.Renderer)}, OpenGL {Gl.GetStringS(StringName.Version)}, on {SDL_GetCurrentVideoDriver()}";

    public PixelSize SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new PixelSize(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Whether the display server took the window away, without asking for it to be closed.</summary>
    public bool IsDestroyed => X11DestructionWatch.IsDestroyed;

    /// <summary>Pixels to one unit of the coordinates that the mouse reports.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>Of the display that the window is on, in hertz; 0 when unknown.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    public void Present()
    {
        SDL_GL_SwapWindow(_window);
        _icon?.ApplyWhenDrawn(_window);
    }

    /// <summary>Takes the window off the screen, unless the display server has done so already.</summary>
    public void Hide()
    {
        if (!IsDestroyed)
        {
            SDL_HideWindow(_window);
        }
    }

    public void SetTextInput(bool isWanted)
    {
        if (isWanted != (bool)SDL_TextInputActive(_window))
        {
            _ = isWanted ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
        X11DestructionWatch.Stop();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Fingers and the mouse are both read directly, so an imitation of either would count twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Looking for a Wayland that is not there makes its library complain on the terminal.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With no display SDL may settle for a driver that draws where nobody can see it.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_Quit();
            throw new WindowException("Rivet needs a display to open its window on, and found none.");
        }
    }

    private static PixelSize FitDisplay(ScreenInfo screen)
    {
        SDL_Rect usable;
        var scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? ShareOfDisplay * Math.Min((float)usable.w / screen.Width, (float)usable.h / screen.Height)
            : 0.5f;
        return new PixelSize((int)MathF.Round(screen.Width * scale), (int)MathF.Round(screen.Height * scale));
    }

    private bool TryOpen(PixelSize size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        // The renderer brings its own multisampled target, with depth.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        if (_window is null)
        {
            return false;
        }

        _context = SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            SDL_DestroyWindow(_window);
        }

        return _context is not null;
    }
}
