namespace Rivet.Engine.Input;

public enum InputKind
{
    PointerDown,

    /// <summary>Also sent for a mouse whose button is up.</summary>
    PointerMove,
    PointerUp,

    /// <summary>The pointer is gone without having been lifted, so it neither clicks nor taps.</summary>
    PointerCancel,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}
