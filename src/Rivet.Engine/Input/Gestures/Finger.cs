namespace Rivet.Engine.Input;

/// <summary>A report on one finger, or on the mouse with its button down. Positions are screen pixels.</summary>
/// <param name="ScaledDelta">The movement since the last frame, in pixels of a screen of 200 to the inch.</param>
/// <param name="IsOverInterface">
/// Whether a graphic stops pointers here. In a tap it also holds when the finger went down on one, so a click that
/// closes a panel never falls through to the world.
/// </param>
public readonly record struct Finger(
    int Index,
    Vector2 StartScreenPosition,
    Vector2 ScreenPosition,
    Vector2 ScaledDelta,
    bool IsOverInterface,
    bool StartedOverInterface);
