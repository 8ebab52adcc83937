namespace Rivet.Engine;

/// <summary>The screen as the game sees it, with its origin at the bottom left. A window scales it to fit.</summary>
public sealed record ScreenInfo(int Width, int Height, float Dpi)
{
    public static ScreenInfo Phone { get; } = new(1080, 1920, 440);

    /// <summary>The part that no notch or rounded corner covers.</summary>
    public Rect SafeArea { get; init; } = new(0, 0, Width, Height);
}
