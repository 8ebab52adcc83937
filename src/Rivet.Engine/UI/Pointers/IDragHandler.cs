namespace Rivet.Engine.UI;

/// <summary>A control that is dragged. The nearest one at or above the pressed graphic that wants the drag gets it.</summary>
public interface IDragHandler
{
    /// <summary>On a control that is also the pressed one: any movement is far enough.</summary>
    bool DragsAtOnce => false;

    /// <summary>Asked once the pointer has moved far enough; a sideways pager declines an upward drag.</summary>
    bool WantsDrag(PointerEvent pointer);

    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
