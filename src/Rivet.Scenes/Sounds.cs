namespace Rivet.Scenes;

/// <summary>The name of every sound. Each has its recipe in <c>content/sound/NAME.json</c>.</summary>
public static class Sounds
{
    public const string Tap = "tap";
    public const string LandInBox = "land-in-box";
    public const string LandInHole = "land-in-hole";
    public const string Lid = "lid";
    public const string PieceBroken = "piece-broken";
    public const string HoleAdded = "hole-added";
    public const string HolesCleared = "holes-cleared";
    public const string LevelCleared = "level-cleared";
    public const string Button = "button";
    public const string Coin = "coin";
    public const string Wheel = "wheel";

    public const string Win = "win";
    public const string WellDone = "well-done";
    public const string Loss = "loss";
    public const string Tune = "tune";

    /// <summary>Played as one-shots, over the music.</summary>
    public static IReadOnlyList<string> Effects { get; } =
        [Tap, LandInBox, LandInHole, Lid, PieceBroken, HoleAdded, HolesCleared, LevelCleared, Button, Coin, Wheel];

    /// <summary>The tune, and the stingers that interrupt it.</summary>
    public static IReadOnlyList<string> Music { get; } = [Tune, Win, WellDone, Loss];
}
