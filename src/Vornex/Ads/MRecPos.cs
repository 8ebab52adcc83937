namespace Vornex.Ads;

/// <summary>Where the medium rectangle stands.</summary>
public enum MRecPos
{
    TopLeft,
    TopCenter,
    TopRight,
    CenterLeft,
    Centered,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
