using Rivet.Playtest.Driving;

namespace Rivet.Playtest.Bots;

/// <summary>Clicks any free screw in view, whatever its colour.</summary>
public sealed class CarelessBot(GameDriver game, int seed) : Bot(game, seed)
{
    // Unhurried, so that it loses by its choices rather than by outrunning the boxes.
    protected override double Pace => 0.8;

    protected override bool TryAct() => TryTakeAny();
}
