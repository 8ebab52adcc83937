using Rivet.Game.Gameplay;
using Rivet.Playtest.Driving;

namespace Rivet.Playtest.Bots;

/// <summary>
/// A good player. It fills boxes first, looks all round before it spends a waiting hole, and knows only the screws that
/// it has seen.
/// </summary>
public sealed class CarefulBot : Bot
{
    private const float SurveyStep = 60;
    private const double LongestFall = 2;

    // The worth of not having to turn, on the scale of Judgement's scores.
    private const float InViewBonus = 0.4f;

    private readonly Memory _memory;
    private readonly Judgement _judgement;
    private float _surveyed;
    private bool _hasWaitedForFalls;

    public CarefulBot(GameDriver game, int seed)
        : base(game, seed)
    {
        _memory = new Memory(game);
        _judgement = new Judgement(game, _memory);
    }

    protected override double Pace => 0.3;

    protected override bool TryAct()
    {
        _memory.Look();
        var free = _memory.Reachable.Where(static screw => screw.CanTakeOut()).ToList();
        if (Best(free.Where(Game.HasBoxFor), _judgement.WorthOfBoxing) is { } wanted)
        {
            return GoAndTake(wanted);
        }

        if (!_hasWaitedForFalls)
        {
            _hasWaitedForFalls = true;
            Game.TryRunUntil(() => !Game.Wave.pieces.Exists(static piece => piece.state == PieceState.Detached), LongestFall);
            return true;
        }

        if (_surveyed < 360 - SurveyStep)
        {
            _surveyed += SurveyStep;
            Game.Turn(SurveyStep);
            return true;
        }

        if (!Game.IsTrayAtRest)
        {
            Game.Run(0.25);
            return true;
        }

        // Filling the last hole loses the level, so it is worth one more round, by other angles, to avoid it.
        if (Game.FreeHoles == 1 && _surveyed < 720)
        {
            _surveyed += SurveyStep * 0.6f;
            Game.Turn(SurveyStep * 0.6f);
            return true;
        }

        return Best(free, _judgement.WorthOfParking) is { } parked && GoAndTake(parked);
    }

    private Screw? Best(IEnumerable<Screw> screws, Func<Screw, float> worth) =>
        screws.MaxBy(screw => worth(screw) + (_memory.IsInView(screw) ? InViewBonus : 0) + Random.NextSingle() * 0.1f);

    private bool GoAndTake(Screw screw)
    {
        if (!_memory.IsInView(screw))
        {
            Game.TurnToHeading(_memory.HeadingOf(screw));
        }

        var piece = _memory.PieceOf(screw);
        if (!TryTake(screw))
        {
            _memory.LoseTrackOf(screw);
            Game.Step();
        }
        else if (piece.state != PieceState.Lock)
        {
            // The piece swings or falls, which may show something new on any side.
            (_surveyed, _hasWaitedForFalls) = (0, false);
        }

        return true;
    }
}
