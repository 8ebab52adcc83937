using Rivet.Game.Data;
using Rivet.Game.Gameplay;

namespace Rivet.Game.Boosters;

/// <summary>The magnet: sets the waiting screws aside until boxes of their colours come.</summary>
public sealed class ClearWaitingHoles() : BaseBooster(BoosterType.ClearWaitingHoles)
{
    public override BoosterUseResult ApplyBooster()
    {
        if (BoxController.I.IsAllWaitingSlotEmpty())
        {
            return BoosterUseResult.Unusable;
        }

        BoxController.I.HideAllWaitingScrews();
        return BoosterUseResult.Success;
    }
}
