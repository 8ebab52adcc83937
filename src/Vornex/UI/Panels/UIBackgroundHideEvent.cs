using Vornex.Core.Runtime.Events;

namespace Vornex.UI;

/// <summary>Says that an element no longer wants its dimmer.</summary>
public sealed class UIBackgroundHideEvent : GameEvent
{
    public UIElement? uiElement;
    public bool instantAction;
}
