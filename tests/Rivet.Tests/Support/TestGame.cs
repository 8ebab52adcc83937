using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Playtest.Bots;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Levels;

namespace Rivet.Tests.Support;

/// <summary>The whole game, headless. Its constructor leaves it before the splash; <c>Start</c> takes it into a level.</summary>
public sealed class TestGame(GameStart start) : GameDriver(start)
{
    public HeadlessHost Headless => ((HeadlessStage)Stage).Headless;

    /// <summary>Starts a game whose every level is this text, and waits until it can be played.</summary>
    public static TestGame Start(string level, Action<GameConfig>? configure = null, int seed = 0, int? savedLevel = null) =>
        Start([level], configure, seed, savedLevel);

    public static TestGame Start(string[] levels, Action<GameConfig>? configure = null, int seed = 0, int? savedLevel = null) =>
        Start(new GameStart
        {
            Seed = seed,
            SavedLevel = savedLevel,
            Options = new GameOptions { Levels = () => LevelCatalog.FromTexts(levels), Configure = configure },
        });

    public static TestGame Start(GameStart start)
    {
        var game = new TestGame(start);
        try
        {
            game.WaitUntilPlayable();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Quits, lets the calendar move on by this much, starts again and waits until the level can be played.</summary>
    public void RestartAfter(TimeSpan later)
    {
        Headless.Calendar.Advance(later);
        Restart();
        WaitUntilPlayable();
    }

    /// <summary>A screw that can come out, of this colour if one is given; one that is in view when there is a choice.</summary>
    public Screw FreeScrew(int? colour = null) => FreeScrew(screw => colour is null || screw.ColorIndex == colour);

    public Screw FreeScrew(Func<Screw, bool> isWanted) =>
        Screws.Where(screw => screw.CanTakeOut() && isWanted(screw)).OrderBy(screw => ClickPoint(screw) is null).First();

    /// <summary>A free screw that no box takes, so that a tap sends it to a waiting hole.</summary>
    public Screw StrayScrew() => FreeScrew(screw => !BoxColours.Contains(screw.ColorIndex));

    public Screw BlockedScrew() => Screws.First(static screw => !screw.CanTakeOut());

    /// <summary>The piece of the active wave that its level's text gives this name.</summary>
    public Piece Piece(string name) => Wave.pieces.First(piece => piece.Name.Split(' ')[0] == name);

    /// <summary>Runs until no screw is flying and no box is coming or going.</summary>
    public void Settle() => RunUntil(() => IsTrayAtRest);

    /// <summary>Plays the level to its win, as a good player would.</summary>
    public void Win()
    {
        var outcome = new CarefulBot(this, seed: 0).Play();
        Assert.True(outcome.Verdict == Verdict.Won, $"{outcome.Verdict}: {string.Join('\n', outcome.Reasons)}");
    }

    /// <summary>Fills the waiting holes; <see cref="Fixtures.ManyColours"/> has the screws for it.</summary>
    public void Lose()
    {
        while (FreeHoles > 0)
        {
            Tap(StrayScrew());
        }

        RunUntil(() => State == GameState.Lose);
    }
}
