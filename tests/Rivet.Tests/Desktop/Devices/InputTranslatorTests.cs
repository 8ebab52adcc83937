/*
 * Feeds hand-made SDL events to an InputTranslator and checks the pointer events that the game's
 * input then holds. The tests build their events with Button or Finger and pass them to Translate,
 * which runs them through a fresh headless host. All events of a call fall into one step, so their
 * order and number are checked, not their spread over frames.
 */
using Rivet.Desktop;
using Rivet.Desktop.Devices;
using Rivet.Engine.Input;
using SDL;
using static SDL.SDL_EventType;

namespace Rivet.Tests.Desktop.Devices;

public sealed class InputTranslatorTests
{
    /// <summary>
    /// The picture is 540 pixels wide at half scale and starts at pixel 730 of 2000. Point (500,
    /// 120) is pixel (1000, 240), which gives x = (1000 − 730) × 2 = 540 and y = 1920 − 240 × 2 =
    /// 1440. Point (100, 100) lies left of the picture, so neither that press nor the release after
    /// it gives an event.
    /// </summary>
    [Fact]
    public void The_mouse_maps_onto_the_picture_and_losing_the_focus_cancels_its_press()
    {
        var events = Translate(
            Button(SDL_EVENT_MOUSE_BUTTON_DOWN, 100, 100),
            Button(SDL_EVENT_MOUSE_BUTTON_UP, 500, 100),
            Button(SDL_EVENT_MOUSE_BUTTON_DOWN, 500, 120),
            new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST },
            Button(SDL_EVENT_MOUSE_BUTTON_UP, 500, 120));

        Assert.Equal([new(InputKind.PointerDown, 0, new(540, 1440)), new(InputKind.PointerCancel, 0, new(540, 1440))], events);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(80, 2)]
    public void A_click_that_the_window_manager_echoes_counts_once_and_a_double_click_twice(ulong gapMilliseconds, int clicks)
    {
        var (down, up) = (Button(SDL_EVENT_MOUSE_BUTTON_DOWN, 500, 120), Button(SDL_EVENT_MOUSE_BUTTON_UP, 500, 120));
        // SDL timestamps are in nanoseconds. The first press is at 0, so the timestamp is the gap
        // itself.
        var again = down with { button = down.button with { timestamp = gapMilliseconds * 1_000_000 } };

        Assert.Equal(clicks * 2, Translate(down, up, again, up).Length);
    }

    [Fact]
    public void Each_finger_keeps_its_own_pointer_until_it_lifts()
    {
        // Finger 80 gets number 1 again because finger 70 has freed it, and the late motion of 70
        // gives nothing.
        var events = Translate(
            Finger(SDL_EVENT_FINGER_DOWN, 70),
            Finger(SDL_EVENT_FINGER_DOWN, 90),
            Finger(SDL_EVENT_FINGER_UP, 70),
            Finger(SDL_EVENT_FINGER_MOTION, 90),
            Finger(SDL_EVENT_FINGER_MOTION, 70),
            Finger(SDL_EVENT_FINGER_DOWN, 80),
            Finger(SDL_EVENT_FINGER_CANCELED, 90));

        Assert.Equal(
            ["PointerDown 1", "PointerDown 2", "PointerUp 1", "PointerMove 2", "PointerDown 1", "PointerCancel 2"],
            events.Select(each => $"{each.Kind} {each.Pointer}"));
        // Finger positions are shares of the window: (0.5, 0.75) is pixel (1000, 720), and 1920 −
        // 720 × 2 = 480.
        Assert.All(events, each => Assert.Equal(new Vector2(540, 480), each.Position));
    }

    private static SDL_Event Button(SDL_EventType type, float x, float y) =>
        new() { button = new() { type = type, button = (byte)SDLButton.SDL_BUTTON_LEFT, x = x, y = y } };

    private static SDL_Event Finger(SDL_EventType type, ulong id) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = 0.5f, y = 0.75f } };

    // A wide window of 1000 × 480 points on a display of double density.
    private static InputEvent[] Translate(params SDL_Event[] inputs)
    {
        using var game = new HeadlessHost();
        var translator = new InputTranslator(game.Host.Input, ScreenInfo.Phone);
        Array.ForEach(inputs, input => translator.Translate(input, new PixelSize(2000, 960), density: 2));
        game.Step();
        return game.Host.Input.Events.ToArray();
    }
}
