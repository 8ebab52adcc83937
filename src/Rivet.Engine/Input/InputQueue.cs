using System.Runtime.InteropServices;

namespace Rivet.Engine.Input;

/// <summary>
/// Where a window or a bot puts what the player does. The next frame sees every event in order, so a click shorter
/// than a frame still counts.
/// </summary>
public sealed class InputQueue
{
    private List<InputEvent> _arriving = [];
    private List<InputEvent> _current = [];
    private int _heldKeys;
    private int _pressedKeys;

    /// <summary>What happened since the last frame.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(_current);

    /// <summary>Where a pointer was last seen, pressed or not.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Set while a text field has the focus, so that the window delivers typed text.</summary>
    public bool WantsText { get; set; }

    public bool IsHeld(Key key) => (_heldKeys & 1 << (int)key) != 0;

    /// <summary>Whether the key went down since the last frame, even if it is up again.</summary>
    public bool WasPressed(Key key) => (_pressedKeys & 1 << (int)key) != 0;

    public void Post(InputEvent inputEvent) => _arriving.Add(inputEvent);

    public void Press(Vector2 position, int pointer = 0) => Post(new InputEvent(InputKind.PointerDown, pointer, position));

    public void Move(Vector2 position, int pointer = 0) => Post(new InputEvent(InputKind.PointerMove, pointer, position));

    public void Release(Vector2 position, int pointer = 0) => Post(new InputEvent(InputKind.PointerUp, pointer, position));

    public void Click(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    public void TurnWheel(Vector2 position, float notches) => Post(new InputEvent(InputKind.Wheel, 0, position, notches));

    public void SetKey(Key key, bool isDown) => Post(new InputEvent(isDown ? InputKind.KeyDown : InputKind.KeyUp, Key: key));

    public void Type(string text) => Post(new InputEvent(InputKind.Text, Text: text));

    internal void BeginFrame()
    {
        (_current, _arriving) = (_arriving, _current);
        _arriving.Clear();
        _pressedKeys = 0;
        foreach (var inputEvent in Events)
        {
            switch (inputEvent.Kind)
            {
                case InputKind.KeyDown:
                    _heldKeys |= 1 << (int)inputEvent.Key;
                    _pressedKeys |= 1 << (int)inputEvent.Key;
                    break;
                case InputKind.KeyUp:
                    _heldKeys &= ~(1 << (int)inputEvent.Key);
                    break;
                case InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp or InputKind.Wheel:
                    PointerPosition = inputEvent.Position;
                    break;
            }
        }
    }
}
