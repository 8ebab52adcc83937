namespace Rivet.Engine.UI;

/// <summary>A direction on a canvas. Its number is the index of that coordinate in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
