using Rivet.Game.Data;
using Rivet.Game.Tutorials;
using Vornex.Ads;

namespace Rivet.Scenes;

/// <summary>What a test or a bot may change about the game before it starts.</summary>
public sealed record GameOptions
{
    /// <summary>Makes the levels to play in place of those in <c>content/levels</c>.</summary>
    public Func<LevelDatabase>? Levels { get; init; }

    /// <summary>The scripts to run in place of those in <c>content/data</c>.</summary>
    public TutorialData? Tutorials { get; init; }

    /// <summary>Draws a hand at the pointer, for screen recordings.</summary>
    public bool ShowsHand { get; init; }

    /// <summary>Changes the tuning. It runs again whenever remote values were copied in, so that it has the last word.</summary>
    public Action<GameConfig>? Configure { get; init; }

    /// <summary>Changes the advert settings before their service starts.</summary>
    public Action<AdsService>? ConfigureAds { get; init; }
}
