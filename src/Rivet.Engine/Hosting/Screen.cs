namespace Rivet.Engine;

/// <summary>The screen of the current host, in its own pixels.</summary>
public static class Screen
{
    public static int Width => Info.Width;
    public static int Height => Info.Height;
    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(Vector2.Zero, Size);
    public static float Aspect => (float)Width / Height;
    public static float Dpi => Info.Dpi;
    public static Rect SafeArea => Info.SafeArea;

    private static ScreenInfo Info => Host.Current.Settings.Screen;
}
