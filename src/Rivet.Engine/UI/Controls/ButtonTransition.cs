namespace Rivet.Engine.UI;

/// <summary>How a button's picture shows its state.</summary>
public enum ButtonTransition
{
    None,
    ColorTint,
    SpriteSwap,
    Animation,
}
