using Rivet.Engine.UI;

namespace Vornex.UI;

/// <summary>A full-screen dimmer, placed behind a panel by the sorting order of its canvas.</summary>
public sealed class UIBackground : Component
{
    public required UIElement uiElement;
    public required Canvas canvas;
    public required Image bgImg;

    /// <summary>The colour that the image was authored with.</summary>
    public Color defaultColor { get; private set; }

    public void SetInfo(int canvasSortingOrder) => SetInfo(canvasSortingOrder, defaultColor);

    public void SetInfo(int canvasSortingOrder, Color color)
    {
        canvas.OverrideSorting = true;
        canvas.SortingOrder = canvasSortingOrder;
        bgImg.Color = color;
    }

    protected override void OnWake() => defaultColor = bgImg.Color;
}
