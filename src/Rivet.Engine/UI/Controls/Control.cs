namespace Rivet.Engine.UI;

/// <summary>
/// Something the player presses, through the graphics on and below its object that catch pointers. It has no looks of
/// its own: whatever dresses it follows <see cref="StateChanged"/>.
/// </summary>
public abstract class Control : Component, IPressHandler
{
    /// <summary><see cref="IsPressed"/> or <see cref="Interactable"/> changed.</summary>
    public event Action? StateChanged;

    /// <summary>The control's own switch. Switched off, it still stops pointers.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                IsPressed &= value;
                StateChanged?.Invoke();
            }
        }
    } = true;

    /// <summary>Whether it reacts now: running, switched on, and locked by no group above it.</summary>
    public bool IsInteractable => Interactable && Interactivity.CanReact(this);

    public bool IsPressed { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer) => SetPressed(IsInteractable);

    public virtual void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    public virtual void OnPointerClick(PointerEvent pointer) { }

    private void SetPressed(bool isPressed)
    {
        if (IsPressed != isPressed)
        {
            IsPressed = isPressed;
            StateChanged?.Invoke();
        }
    }
}
