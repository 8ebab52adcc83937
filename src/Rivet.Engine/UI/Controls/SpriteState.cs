using Rivet.Engine.Rendering;

namespace Rivet.Engine.UI;

/// <summary>The pictures of a button's states, for <see cref="ButtonTransition.SpriteSwap"/>.</summary>
public readonly record struct SpriteState(
    Sprite? Highlighted = null,
    Sprite? Pressed = null,
    Sprite? Selected = null,
    Sprite? Disabled = null);
