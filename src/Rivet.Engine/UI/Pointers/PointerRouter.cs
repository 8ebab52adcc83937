using Rivet.Engine.Input;

namespace Rivet.Engine.UI;

/// <summary>Turns pointers into the presses, clicks, drags and wheel turns of controls. A control obeys one at a time.</summary>
public sealed class PointerRouter
{
    /// <summary>How far a pointer may stray, in screen pixels, before it is dragging.</summary>
    public const float DragThreshold = 24;

    private readonly List<PointerPress> _presses = [];
    private readonly Func<object, bool> _isHeld;

    internal PointerRouter() => _isHeld = IsHeld;

    /// <summary>A pointer went down on this graphic, or on nothing. Raised before any control hears of it.</summary>
    public event Action<Graphic?>? PressBegan;

    /// <param name="under">The graphic at the event's position.</param>
    internal void Route(in InputEvent input, Graphic? under)
    {
        DropLostControls();
        var press = Find(input.Pointer);
        if (press is not null && input.Kind is InputKind.PointerMove or InputKind.PointerUp)
        {
            Move(press, input.Position);
        }

        try
        {
            // A second down without an up between means that the up was lost.
            if (press is not null && input.Kind is InputKind.PointerUp or InputKind.PointerCancel or InputKind.PointerDown)
            {
                _presses.Remove(press);
                press.End(input.Kind == InputKind.PointerUp ? under : null);
            }

            if (input.Kind == InputKind.PointerDown)
            {
                Begin(input, under);
            }
            else if (input.Kind == InputKind.Wheel)
            {
                under.FindHandler<IWheelHandler, float>(input.Wheel, static (handler, notches) => handler.OnWheel(notches));
            }
        }
        catch (Exception exception)
        {
            Log.Failure(exception);
        }
    }

    internal void DropLostControls()
    {
        foreach (var press in _presses)
        {
            try
            {
                press.DropLost();
            }
            catch (Exception exception)
            {
                Log.Failure(exception);
            }
        }
    }

    private void Begin(in InputEvent input, Graphic? under)
    {
        PressBegan.InvokeGuarded(under);
        if (under is null)
        {
            return;
        }

        var press = new PointerPress(input.Pointer, input.Position, under);
        _presses.Add(press);
        if (PointerPress.PressHandlerOf(under) is { } handler && !IsHeld(handler))
        {
            press.Press(handler);
        }
    }

    // Guarded on its own, so that a failing drag still gets its release.
    private void Move(PointerPress press, Vector2 position)
    {
        try
        {
            press.MoveTo(position, _isHeld);
        }
        catch (Exception exception)
        {
            Log.Failure(exception);
        }
    }

    private bool IsHeld(object control) => _presses.Exists(press => press.Pressed == control || press.Dragged == control);

    private PointerPress? Find(int pointer)
    {
        foreach (var press in _presses)
        {
            if (press.Pointer.Pointer == pointer)
            {
                return press;
            }
        }

        return null;
    }
}
