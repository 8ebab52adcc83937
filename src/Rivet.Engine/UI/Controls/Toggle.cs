namespace Rivet.Engine.UI;

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle : Button
{
    private bool _isOn;

    public event Action? TurnedOn;
    public event Action? TurnedOff;

    /// <summary>Changing it raises the matching event.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                _isOn = value;
                Announce();
            }
        }
    }

    public void SetWithoutNotice(bool isOn) => _isOn = isOn;

    /// <summary>Raises the event that matches the present state.</summary>
    public void Announce() => (_isOn ? TurnedOn : TurnedOff)?.Invoke();

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            IsOn = !IsOn;
            base.OnPointerClick(pointer);
        }
    }
}
