namespace Rivet.Desktop.Drawing;

/// <summary>Where the game's screen lies in a window, in whole pixels from the window's bottom left.</summary>
internal readonly record struct Viewport(
    int X, int Y, int Width, int Height, int WindowWidth, int WindowHeight, Vector2 ScreenSize)
{
    public Vector2 Size => new(Width, Height);

    /// <summary>Window pixels to one screen pixel.</summary>
    public float Scale => Height / ScreenSize.Y;

    /// <summary>The largest centred picture of the screen's shape. It meets two opposite sides of the window.</summary>
    public static Viewport Fit(ScreenInfo screen, int pixelWidth, int pixelHeight)
    {
        var size = new Vector2(screen.Width, screen.Height);
        (pixelWidth, pixelHeight) = (Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1));
        var picture = Vector2.Max(Vector2.Round(size * MathF.Min(pixelWidth / size.X, pixelHeight / size.Y)), Vector2.One);
        var (width, height) = ((int)picture.X, (int)picture.Y);
        return new Viewport((pixelWidth - width) / 2, (pixelHeight - height) / 2, width, height, pixelWidth, pixelHeight, size);
    }

    /// <summary>The screen position under a window pixel. Beside the picture it lies outside the screen.</summary>
    public Vector2 ToScreen(Vector2 windowPixelFromTopLeft) =>
        new Vector2(windowPixelFromTopLeft.X - X, WindowHeight - windowPixelFromTopLeft.Y - Y) * ScreenSize / Size;
}
