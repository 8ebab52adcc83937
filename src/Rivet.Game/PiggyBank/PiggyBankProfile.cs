using Rivet.Game.Data;
using Vornex.PlayerProfile;

namespace Rivet.Game.PiggyBank;

/// <summary>Keeps the piggy bank between runs.</summary>
public sealed class PiggyBankProfile : RecordProfile<PiggyBankProfileInfo>
{
    protected override PiggyBankProfileInfo CreateDefault() => new();

    protected override void Repair(PiggyBankProfileInfo loaded)
    {
        // Nothing would ever lead out of any other state.
        if (loaded.eventState is not (EventState.Occurring or EventState.Full))
        {
            (loaded.eventState, loaded.totalCoins) = (EventState.NotStart, 0);
        }

        loaded.totalCoins = Math.Clamp(loaded.totalCoins, 0, GameData.Get<PiggyBankData>().coinMilestones[0]);
    }
}
