namespace Rivet.Engine.UI;

/// <summary>A pointer as a control sees it, in screen pixels.</summary>
/// <param name="Delta">The movement since the last event of this pointer.</param>
public readonly record struct PointerEvent(int Pointer, Vector2 Position, Vector2 PressPosition, Vector2 Delta);
