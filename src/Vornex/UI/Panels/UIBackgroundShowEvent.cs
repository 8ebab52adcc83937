using Vornex.Core.Runtime.Events;

namespace Vornex.UI;

/// <summary>Says that an element wants a dimmer behind it.</summary>
public sealed class UIBackgroundShowEvent : GameEvent
{
    public UIElement? uiElement;
    public bool instantAction;
}
