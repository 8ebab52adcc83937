namespace Rivet.Engine.UI;

/// <summary>Where text stands in its rectangle. The middle is that of the capitals, which is what the eye centres.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
