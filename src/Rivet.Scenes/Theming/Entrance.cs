namespace Rivet.Scenes.Theming;

/// <summary>How a screen arrives. It leaves the same way.</summary>
public enum Entrance
{
    Fade,
    Spring,
    FromLeft,
    FromRight,
    FromTop,
    FromBottom,
}
