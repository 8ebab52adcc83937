using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Playtest.Bots;
using Rivet.Playtest.Driving;

namespace Rivet.Playtest.Levels;

/// <summary>One play of one level by one bot, in a game of its own.</summary>
/// <param name="Losses">How often the level counts as lost before, for the adaptive difficulty.</param>
internal sealed record Trial(ListedLevel Level, BotKind Bot, int Run, int Seed, int Losses = 0)
{
    public Outcome Outcome { get; private set; } = null!;

    /// <summary>The seconds that the bot played, by the game's clock.</summary>
    public double PlayedSeconds { get; private set; }

    // A run is the same whichever other levels and bots are played beside it.
    private int OwnSeed => unchecked(((Seed * 1009) + Level.Number) * 10007 + Run);

    public void Play()
    {
        try
        {
            Outcome = PlayInNewGame();
        }
        catch (Exception failure)
        {
            var trace = failure.GetBaseException().StackTrace?.Split('\n', StringSplitOptions.TrimEntries) ?? [];
            Outcome = new Outcome(Verdict.Failed, [failure.Message, .. trace.Take(4)]);
        }
    }

    private Outcome PlayInNewGame()
    {
        Action<GameConfig>? configure = Bot == BotKind.Patient ? config => PatientBot.MakeRoom(config, Level.Screws) : null;
        var options = LevelList.OptionsFor([Level], configure);
        using var game = new GameDriver(new GameStart { Seed = OwnSeed, SavedLevel = Level.Number, Options = options });
        game.Host.Draws = false;
        game.Host.Log.MinimumLevel = LogLevel.Warning;
        game.RunUntil(() => GameController.Instance is not null);
        for (var loss = 0; loss < Losses; loss++)
        {
            game.Controller.AddEasyPointByLose();
        }

        game.WaitUntilPlayable();

        var start = game.Now;
        var outcome = Bots.Bot.Create(Bot, game, OwnSeed).Play();
        PlayedSeconds = game.Now - start;
        return outcome;
    }
}
