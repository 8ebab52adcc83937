using Rivet.Desktop;
using Rivet.Playtest.Driving;

namespace Rivet.Playtest.Tours;

internal static class Photography
{
    public static PixelSize WindowSize => new(540, 960);

    /// <summary>Draws two frames and returns the last as a PNG. The frames after them are not drawn.</summary>
    public static byte[] Photograph(this GameDriver game)
    {
        game.Host.Draws = true;
        game.RunFrames(2);
        game.Host.Draws = false;
        return ((WindowStage)game.Stage).Window.Screenshot();
    }
}
