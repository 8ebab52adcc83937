using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Playtest.Driving;

namespace Rivet.Playtest.Bots;

/// <summary>Plays one level as a person does: by clicking, turning and waiting, and without boosters.</summary>
public abstract class Bot(GameDriver game, int seed)
{
    private const float GlanceDegrees = 50;
    private const float SearchDegrees = 15;
    private const double WaitBetweenRounds = 3;
    private const int RoundsBeforeGivingUp = 3;

    private readonly StuckReport _report = new(game);
    private double _lastMoveTime;
    private float _searched;

    protected GameDriver Game => game;
    protected Random Random { get; } = new(seed);

    /// <summary>The seconds from one click to the next.</summary>
    protected abstract double Pace { get; }

    public static Bot Create(BotKind kind, GameDriver game, int seed) => kind switch
    {
        BotKind.Patient => new PatientBot(game, seed),
        BotKind.Careful => new CarefulBot(game, seed),
        _ => new CarelessBot(game, seed),
    };

    /// <summary>Plays from a playable level to its verdict, or until there is nothing left to try.</summary>
    public Outcome Play()
    {
        const double longestHesitation = 180;
        var wave = game.Wave;
        _lastMoveTime = game.Now;
        while (!game.HasVerdict)
        {
            if (game.Wave != wave)
            {
                wave = game.Wave;
                game.WaitForWave();
            }
            else if (_searched >= RoundsBeforeGivingUp * 360 || game.Now - _lastMoveTime > longestHesitation)
            {
                return new Outcome(Verdict.Stuck, _report.Describe());
            }
            else if (!TryAct())
            {
                Search();
            }
        }

        return new Outcome(game.State == GameState.Win ? Verdict.Won : Verdict.Lost);
    }

    /// <summary>Does something that takes time, or returns false when there is nothing to do from this side.</summary>
    protected abstract bool TryAct();

    /// <summary>Clicks the screw when it is free, in view and has somewhere to go.</summary>
    protected bool TryTake(Screw screw)
    {
        if (!screw.CanTakeOut() || game.ClickPoint(screw) is not { } point || (game.FreeHoles == 0 && !game.HasBoxFor(screw)))
        {
            return false;
        }

        game.Tap(point);
        if (screw.IsInModel)
        {
            return false;
        }

        (_lastMoveTime, _searched) = (game.Now, 0);
        _report.Forget();
        game.Run(Pace);
        return true;
    }

    protected bool TryTakeAny()
    {
        var screws = game.Screws.ToArray();
        Random.Shuffle(screws);
        return screws.Any(TryTake);
    }

    // One brisk round, then slow ones, with a wait after each for whatever still swings or falls.
    private void Search()
    {
        var round = (int)(_searched / 360);
        if (round > 0)
        {
            _report.Observe();
        }

        var degrees = round == 0 ? GlanceDegrees : SearchDegrees;
        game.Turn(degrees);
        _searched += degrees;
        if ((int)(_searched / 360) > round && round + 1 < RoundsBeforeGivingUp)
        {
            game.TryRunUntil(() => game.HasVerdict, WaitBetweenRounds);
        }
    }
}
