namespace Rivet.Engine.UI;

/// <summary>A control that is clicked. The nearest one at or above the graphic under the pointer gets the press.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press is over: lifted, cancelled, or taken over by a drag of another control.</summary>
    void OnPointerUp(PointerEvent pointer);

    /// <summary>The pointer was lifted on the control that it pressed, without having dragged anything.</summary>
    void OnPointerClick(PointerEvent pointer);
}
