/*
 * Follows one pointer from its going down until it is lifted or cancelled, holding at most one
 * pressed and one dragged control. PointerRouter feeds it movements through MoveTo, has DropLost
 * release controls that can no longer react, and finishes with End. A drag is offered once, and if
 * another control accepts it, the pressed one loses its press and so its click.
 */
namespace Rivet.Engine.UI;

/// <summary>One pointer that went down on a graphic, and the controls that it holds.</summary>
internal sealed class PointerPress(int index, Vector2 position, Graphic graphic)
{
    private bool _hasOfferedDrag;

    public PointerEvent Pointer { get; private set; } = new(index, position, position, Vector2.Zero);
    public IPressHandler? Pressed { get; private set; }
    public IDragHandler? Dragged { get; private set; }

    public static IPressHandler? PressHandlerOf(Graphic? graphic) =>
        graphic.FindHandler<IPressHandler, int>(0, static (_, _) => true);

    public void Press(IPressHandler handler)
    {
        Pressed = handler;
        handler.OnPointerDown(Pointer);
    }

    /// <param name="isTaken">Whether another pointer holds a control already.</param>
    public void MoveTo(Vector2 position, Func<object, bool> isTaken)
    {
        if (position == Pointer.Position)
        {
            return;
        }

        // The delta is computed from the old position, before the assignment replaces it.
        Pointer = Pointer with { Position = position, Delta = position - Pointer.Position };
        if (!_hasOfferedDrag
            && (Pressed is IDragHandler { DragsAtOnce: true }
                || Vector2.Distance(position, Pointer.PressPosition) > PointerRouter.DragThreshold))
        {
            OfferDrag(isTaken);
        }

        Dragged?.OnDrag(Pointer);
    }

    /// <summary>Lets go of controls that were hidden, locked or destroyed while they were held.</summary>
    public void DropLost()
    {
        if (Pressed is not null && !Interactivity.CanReact(Pressed))
        {
            EndPress();
        }

        if (Dragged is not null && !Interactivity.CanReact(Dragged))
        {
            EndDrag();
        }
    }

    /// <param name="under">What the pointer was lifted on; nothing when it was cancelled.</param>
    public void End(Graphic? under)
    {
        // Decided before the fields are cleared below. A control that is both pressed and dragged
        // gets no click, and neither does a cancelled pointer, which has nothing under it.
        var clicked = Dragged is null && PressHandlerOf(under) == Pressed ? Pressed : null;
        try
        {
            EndPress();
        }
        finally
        {
            // Runs even if the release handler throws, so the drag still gets its end.
            EndDrag();
        }

        clicked?.OnPointerClick(Pointer);
    }

    private void OfferDrag(Func<object, bool> isTaken)
    {
        // Set before asking, so a refusal lasts for the rest of this press.
        _hasOfferedDrag = true;
        var handler = graphic.FindHandler<IDragHandler, PointerEvent>(Pointer, static (it, pointer) => it.WantsDrag(pointer));
        if (handler is null)
        {
            return;
        }

        if (!ReferenceEquals(handler, Pressed))
        {
            // The press ends even when another pointer already holds the accepting control and no
            // drag begins.
            EndPress();
            if (isTaken(handler))
            {
                return;
            }
        }

        Dragged = handler;
        handler.OnDragBegin(Pointer);
    }

    /// <summary>
    /// Clears the field before calling out, so a handler that throws is not released twice.
    /// </summary>
    private void EndPress()
    {
        (var handler, Pressed) = (Pressed, null);
        if (handler is Component { IsDestroyed: false })
        {
            handler.OnPointerUp(Pointer);
        }
    }

    private void EndDrag()
    {
        (var handler, Dragged) = (Dragged, null);
        if (handler is Component { IsDestroyed: false })
        {
            handler.OnDragEnd(Pointer);
        }
    }
}
