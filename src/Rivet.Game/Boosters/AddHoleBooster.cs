/*
 * Adds one waiting slot through BoxController and succeeds at once, without waiting for a target;
 * at the maximum it changes nothing and returns LimitReached.
 */
using Rivet.Game.Data;
using Rivet.Game.Gameplay;

namespace Rivet.Game.Boosters;

/// <summary>The drill: opens one more waiting hole.</summary>
public sealed class AddHoleBooster() : BaseBooster(BoosterType.AddHole)
{
    public override BoosterUseResult ApplyBooster()
    {
        if (BoxController.I.ReachMaxWaitingSlot())
        {
            return BoosterUseResult.LimitReached;
        }

        BoxController.I.AddScrewWaitingSlot(1);
        return BoosterUseResult.Success;
    }
}
