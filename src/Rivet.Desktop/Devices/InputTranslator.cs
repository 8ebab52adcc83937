using Rivet.Desktop.Drawing;
using Rivet.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Rivet.Desktop.Devices;

/// <summary>Turns the window's mouse, finger and keyboard events into the game's. The mouse is pointer 0.</summary>
internal sealed class InputTranslator(InputQueue queue, ScreenInfo screen)
{
    private const int Mouse = 0;
    private const int MostFingers = 10;
    private const ulong EchoNanoseconds = 30_000_000;

    // By pointer: who holds it down, and where it was last.
    private readonly (SDL_FingerID Finger, Vector2 Position)?[] _held = new (SDL_FingerID, Vector2)?[1 + MostFingers];
    private SDL_MouseButtonEvent? _lastRelease;

    /// <param name="density">Pixels to one unit of the mouse's coordinates.</param>
    public void Translate(SDL_Event input, PixelSize window, float density)
    {
        switch (input.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT && !IsEcho(input.button):
                Press(Mouse, default, AtMouse(input.button.x, input.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _lastRelease = input.button;
                End(Mouse, InputKind.PointerUp, AtMouse(input.button.x, input.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Move(Mouse, AtMouse(input.motion.x, input.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                queue.TurnWheel(AtMouse(input.wheel.mouse_x, input.wheel.mouse_y), input.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN when PointerOf(null) is { } free:
                Press(free, input.tfinger.fingerID, AtFinger());
                break;
            case SDL_EVENT_FINGER_MOTION when PointerOf(input.tfinger.fingerID) is { } pointer:
                Move(pointer, AtFinger());
                break;
            case SDL_EVENT_FINGER_UP when PointerOf(input.tfinger.fingerID) is { } pointer:
                End(pointer, InputKind.PointerUp, AtFinger());
                break;
            case SDL_EVENT_FINGER_CANCELED when PointerOf(input.tfinger.fingerID) is { } pointer:
                End(pointer, InputKind.PointerCancel);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(input.key.key) is { } key:
                queue.SetKey(key, input.Type == SDL_EVENT_KEY_DOWN);
                break;
            case SDL_EVENT_TEXT_INPUT when input.text.GetText() is { } text:
                queue.Type(text);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                CancelPointers();
                break;
        }

        Vector2 AtMouse(float x, float y) => AtPixel(new Vector2(x, y) * density);

        Vector2 AtFinger() => AtPixel(new Vector2(input.tfinger.x * window.Width, input.tfinger.y * window.Height));

        Vector2 AtPixel(Vector2 pixel) => Viewport.Fit(screen, window.Width, window.Height).ToScreen(pixel);
    }

    /// <summary>Ends every press without a click, for when the window will not hear of its release.</summary>
    public void CancelPointers()
    {
        for (var pointer = 0; pointer < _held.Length; pointer++)
        {
            End(pointer, InputKind.PointerCancel);
        }
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        _ => null,
    };

    // Some X11 window managers replay each click, and a very short one, such as a tap on a touchpad, then arrives twice.
    private bool IsEcho(SDL_MouseButtonEvent press) =>
        _lastRelease is { } release
        && (press.x, press.y) == (release.x, release.y)
        && press.timestamp < release.timestamp + EchoNanoseconds;

    /// <summary>The pointer that a finger holds; for no finger, the first free one.</summary>
    private int? PointerOf(SDL_FingerID? finger)
    {
        for (var pointer = Mouse + 1; pointer < _held.Length; pointer++)
        {
            if (_held[pointer]?.Finger == finger)
            {
                return pointer;
            }
        }

        return null;
    }

    private void Press(int pointer, SDL_FingerID finger, Vector2 position)
    {
        // Beside the picture no dimmer shields the scene, and hidden panels may be parked there.
        if (new Rect(0, 0, screen.Width, screen.Height).Contains(position))
        {
            _held[pointer] = (finger, position);
            queue.Press(position, pointer);
        }
    }

    private void Move(int pointer, Vector2 position)
    {
        if (_held[pointer] is { } held)
        {
            _held[pointer] = held with { Position = position };
        }

        queue.Move(position, pointer);
    }

    private void End(int pointer, InputKind kind, Vector2? position = null)
    {
        if (_held[pointer] is { } held)
        {
            _held[pointer] = null;
            queue.Post(new InputEvent(kind, pointer, position ?? held.Position));
        }
    }
}
