namespace Rivet.Engine.UI;

/// <summary>A control that is clicked. Override <see cref="OnPointerClick"/> to decide which clicks count.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Comes just before <see cref="Clicked"/>, for the button's sound. It outlasts the click listeners.</summary>
    public event Action? Clicking;

    public void RemoveClickListeners() => Clicked = null;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Clicking?.Invoke();
            Clicked?.Invoke();
        }
    }
}
