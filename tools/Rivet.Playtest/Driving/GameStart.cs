using Rivet.Desktop;
using Rivet.Scenes;

namespace Rivet.Playtest.Driving;

/// <summary>How a <see cref="GameDriver"/> starts its game.</summary>
public sealed record GameStart
{
    /// <summary>Without one, the game gets a fresh folder that lasts as long as the driver.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Starts as a returning player who has reached this level. Without it, the folder is played as it is.</summary>
    public int? SavedLevel { get; init; }

    public int Seed { get; init; }
    public GameOptions? Options { get; init; }

    /// <summary>Plays with adverts, as players do. Without it, the game gets the module that never has one.</summary>
    public bool HasAdverts { get; init; }

    /// <summary>Plays with the tutorials, as players do. Without it, the game gets no scripts but those of the options.</summary>
    public bool HasTutorials { get; init; }

    /// <summary>Plays in a real window of this size. Without it, the game is headless.</summary>
    public PixelSize? Window { get; init; }

    /// <summary>Changes anything else that the game learns from its host, such as the screen or the calendar.</summary>
    public Func<HostSettings, HostSettings> Adjust { get; init; } = settings => settings;
}
