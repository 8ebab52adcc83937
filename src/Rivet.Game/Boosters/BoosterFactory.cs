/*
 * Makes a new booster per call, so no use inherits another's state; types without a case give
 * null, which BoosterService reports as Unusable.
 */
using Rivet.Game.Data;

namespace Rivet.Game.Boosters;

public static class BoosterFactory
{
    public static BaseBooster? CreateBooster(BoosterType type) => type switch
    {
        BoosterType.AddHole => new AddHoleBooster(),
        BoosterType.BreakPiece => new BreakPieceBooster(),
        BoosterType.ClearWaitingHoles => new ClearWaitingHoles(),
        BoosterType.AddBoxSlot => new OpenBoxSlotBooster(),
        _ => null,
    };
}
