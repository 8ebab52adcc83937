using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Rivet.Desktop.Windowing;

/// <summary>
/// Hears that the X server destroyed the window from outside, as a desktop may do to a window that it takes for hung.
/// Each call that still names the window then fails, and Xlib's own answer to such a failure ends the process on the
/// spot, before anything is saved. So those failures are let pass, and the loss is told, for the game to end as it does
/// when closed.
/// </summary>
/// <remarks>
/// Other display servers never take a window away: they ask for it to be closed, which SDL reports as a quit. There,
/// and before <see cref="Start"/>, nothing is watched and <see cref="IsDestroyed"/> stays false.
/// </remarks>
internal static unsafe partial class X11DestructionWatch
{
    private const int DestroyNotify = 17;
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    // Xlib has one error handler for the whole process, and SDL one window here at a time, so the watch is static.
    private static nuint s_window;
    private static nint s_previousHandler;
    private static bool s_isWatching;

    // Xlib reports errors on the thread whose call caused them, which the graphics driver may have of its own.
    private static volatile bool s_isDestroyed;

    public static bool IsDestroyed => s_isDestroyed;

    public static void Start(SDL_Window* window)
    {
        if (s_isWatching || !OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
        {
            return;
        }

        s_window = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        s_isDestroyed = false;
        s_previousHandler = XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>)&OnError);
        SDL_SetX11EventHook(&OnEvent, 0);
        s_isWatching = true;
    }

    /// <summary>Call it once SDL has let go of the display, since letting go reports what the last calls did wrong.</summary>
    public static void Stop()
    {
        if (!s_isWatching)
        {
            return;
        }

        SDL_SetX11EventHook(null, 0);
        XSetErrorHandler(s_previousHandler);
        s_isWatching = false;
        s_window = 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint userData, nint xEvent)
    {
        // Another program may send a counterfeit of the notice, which says nothing about the window.
        var notice = (XDestroyWindowEvent*)xEvent;
        if (notice->Type == DestroyNotify && notice->SendEvent == 0 && notice->Window == s_window)
        {
            s_isDestroyed = true;
        }

        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, XErrorEvent* error)
    {
        // An error is read as soon as it arrives, while the notice of the destruction, sent before it, waits in the queue.
        // The window was made here, so its number can be unknown to the server only once it is gone.
        if (error->ResourceId == s_window && error->ErrorCode is BadWindow or BadDrawable)
        {
            s_isDestroyed = true;
        }

        // Any other error is left to Xlib, which ends the game as it always did.
        return s_isDestroyed || s_previousHandler == 0
            ? 0
            : ((delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>)s_previousHandler)(display, error);
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(nint handler);

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XDestroyWindowEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Event;
        public nuint Window;
    }
}
