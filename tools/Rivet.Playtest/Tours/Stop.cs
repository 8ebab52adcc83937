using Rivet.Playtest.Driving;

namespace Rivet.Playtest.Tours;

/// <summary>A fresh game and the steps that lead it past some screens. It is made twice: without and with the banner.</summary>
internal sealed record Stop(string Name, Action<Visit> Steps)
{
    /// <summary>The tour fills in the seed, the window and the adverts.</summary>
    public GameStart Start { get; init; } = new() { SavedLevel = 4 };

    /// <summary>The steps begin before the first frame, rather than in a level that can be played.</summary>
    public bool FromLaunch { get; init; }

    /// <summary>Makes the stop only once: with adverts, or without.</summary>
    public bool? HasAdverts { get; init; }
}
