/*
 * Opens one more box slot through BoxController, and answers LimitReached without asking for an
 * unlock when each slot is already open.
 */
using Rivet.Game.Data;
using Rivet.Game.Gameplay;

namespace Rivet.Game.Boosters;

/// <summary>Unlocks the next box slot.</summary>
public sealed class OpenBoxSlotBooster() : BaseBooster(BoosterType.AddBoxSlot)
{
    public override BoosterUseResult ApplyBooster()
    {
        if (BoxController.I.IsAllBoxSlotUnlocked())
        {
            return BoosterUseResult.LimitReached;
        }

        BoxController.I.UnlockNewBoxSlot(TriggerSource);
        return BoosterUseResult.Success;
    }
}
