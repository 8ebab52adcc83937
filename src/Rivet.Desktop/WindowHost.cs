using Rivet.Desktop.Devices;
using Rivet.Desktop.Drawing;
using Rivet.Desktop.Windowing;
using Rivet.Platform.Haptics;
using SDL;
using static SDL.SDL3;

namespace Rivet.Desktop;

/// <summary>Runs a game in a window, with sound and the player's devices. Use it on the program's main thread alone.</summary>
public sealed class WindowHost : IDisposable
{
    private const uint MinimisedNapMilliseconds = 100;

    private readonly Stack<IDisposable> _owned = [];
    private readonly FramePacer _pacer = new(TimeProvider.System);
    private readonly QuitSignals _signals;
    private readonly GlWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly InputTranslator _input;
    private readonly AudioOutput _audio;
    private readonly GamepadRumble _rumble;
    private readonly bool _limitsFrameRate;

    /// <param name="install">Adds the game's scenes to the new host and loads the first.</param>
    /// <exception cref="WindowException">There is no display, or it lacks OpenGL 3.3.</exception>
    public WindowHost(HostSettings settings, WindowSettings window, Action<Host> install)
        : this(settings, window, install, new QuitSignals())
    {
    }

    /// <param name="signals">Listening since before the host was made, which it then owns.</param>
    internal WindowHost(HostSettings settings, WindowSettings window, Action<Host> install, QuitSignals signals)
    {
        _limitsFrameRate = window.LimitsFrameRate;
        try
        {
            _signals = Own(signals);
            _window = Own(new GlWindow(window, settings.Screen));
            _renderer = Own(new FrameRenderer(_window.Gl, settings.Screen));
            _rumble = Own(new GamepadRumble());
            Host = Own(new Host(settings));
            HapticFeedback.Device = _rumble;
            _audio = Own(new AudioOutput(Host.Audio));
            _input = new InputTranslator(Host.Input, settings.Screen);
            Log.Info($"Drawing with {_window.Description}");
            install(Host);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Host Host { get; }

    /// <summary>Plays until the window is closed or the program is told to end.</summary>
    public void Run()
    {
        while (!Host.HasQuit)
        {
            Step();
        }
    }

    /// <summary>Takes the player's input, runs one frame and shows it. While minimised it only rests a moment.</summary>
    /// <param name="elapsed">The seconds that the game sees pass; without it, those that really did.</param>
    public void Step(double? elapsed = null)
    {
        TakeEvents();
        if (Host.HasQuit)
        {
            return;
        }

        if (Host.IsPaused)
        {
            SDL_Delay(MinimisedNapMilliseconds);
            return;
        }

        var measured = _pacer.BeginFrame();
        Host.Tick(elapsed ?? measured);
        _window.SetTextInput(Host.Input.WantsText);
        Draw();
        _window.Present();
        if (_limitsFrameRate)
        {
            SDL_DelayNS((ulong)(_pacer.EndFrame(Host.TargetFrameRate, _window.RefreshRate) * 1e9));
        }
    }

    /// <summary>The last frame as a PNG file's bytes, at the window's size in pixels.</summary>
    public byte[] Screenshot()
    {
        // What was presented is no longer there to be read, and may have had blanks for pictures that were not ready.
        _renderer.FinishSprites();
        var (width, height) = Draw();
        return _renderer.CapturePng(width, height);
    }

    /// <summary>Waits until the graphics driver has really drawn all that it was given.</summary>
    public void FinishDrawing() => _window.Gl.Finish();

    /// <summary>Rests or resumes, as when the desktop says that the window was minimised or restored.</summary>
    public void SetMinimised(bool isMinimised)
    {
        if (isMinimised)
        {
            _input.CancelPointers();
            _rumble.Stop();
        }

        _audio.SetPaused(isMinimised);
        Host.SetPaused(isMinimised);
    }

    public void Dispose()
    {
        while (_owned.TryPop(out var owned))
        {
            owned.Dispose();
        }
    }

    private T Own<T>(T disposable)
        where T : IDisposable
    {
        _owned.Push(disposable);
        return disposable;
    }

    private PixelSize Draw()
    {
        var size = _window.SizeInPixels;
        _renderer.Draw(Host.Rendering, size.Width, size.Height);
        return size;
    }

    private unsafe void TakeEvents()
    {
        var mustQuit = _signals.WasReceived;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    mustQuit = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(false);
                    break;
                case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED or SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                    _rumble.ChooseGamepad();
                    break;
                default:
                    _input.Translate(next, _window.SizeInPixels, _window.PixelDensity);
                    break;
            }
        }

        // A window destroyed from outside cannot be drawn in any more, but the game can still save as it ends. The player
        // sees the game end at once, although its last save may still wait a while for a slow disk.
        if (mustQuit || _window.IsDestroyed)
        {
            _window.Hide();
            _audio.SetPaused(true);
            Host.Quit();
        }
    }
}
