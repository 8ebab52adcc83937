using Rivet.Game.Data;
using Rivet.Playtest.Driving;

namespace Rivet.Playtest.Bots;

/// <summary>
/// Takes screws out in a random order with room for all of them to wait, so that it misses only when a screw is out of
/// reach or a piece has trapped one.
/// </summary>
public sealed class PatientBot(GameDriver game, int seed) : Bot(game, seed)
{
    private const double WanderChance = 0.12;

    protected override double Pace => 0.25;

    /// <summary>Opens more waiting holes than a level of this many screws can fill.</summary>
    public static void MakeRoom(GameConfig config, int screwCount) =>
        config.initWaitingSlotCount = config.maxWaitingSlotCount = screwCount + 1;

    protected override bool TryAct()
    {
        if (!TryTakeAny())
        {
            return false;
        }

        // Always clearing the near side first would leave most orders, and so most traps, untried.
        if (Random.NextDouble() < WanderChance)
        {
            Game.Turn(Random.Next(-180, 180));
        }

        return true;
    }
}
