namespace Rivet.Engine.UI;

/// <summary>A control that is dragged. The nearest one at or above the pressed graphic that wants the drag gets it.</summary>
public interface IDragHandler
{
    /// <summary>Asked once the pointer has moved far enough; a sideways pager declines an upward drag.</summary>
    bool WantsDrag(PointerEvent pointer);

    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
