namespace Rivet.Platform.Adverts;

/// <summary>Where on the screen a banner or a medium rectangle stands.</summary>
public enum AdvertPosition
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
