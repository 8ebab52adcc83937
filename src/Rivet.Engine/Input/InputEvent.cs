namespace Rivet.Engine.Input;

/// <summary>One thing that the player did. Positions are screen pixels from the bottom left.</summary>
/// <param name="Pointer">Which finger; the mouse is 0.</param>
/// <param name="Wheel">Notches turned, positive away from the player.</param>
public readonly record struct InputEvent(
    InputKind Kind,
    int Pointer = 0,
    Vector2 Position = default,
    float Wheel = 0,
    Key Key = Key.None,
    string Text = "");
