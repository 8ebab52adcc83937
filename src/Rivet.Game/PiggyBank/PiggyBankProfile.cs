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
            if ((loaded.eventState, loaded.totalCoins) != (EventState.NotStart, 0))
            {
                Log.Warning($"{Name} held {loaded.totalCoins} coins in the state {loaded.eventState}, where no bank keeps any; "
                    + "it starts again, empty.");
            }

            (loaded.eventState, loaded.totalCoins) = (EventState.NotStart, 0);
        }

        // A bank is never fuller than full, which it could then never reach, and never owes.
        var coins = Math.Clamp(loaded.totalCoins, 0, GameData.Get<PiggyBankData>().coinMilestones[0]);
        if (coins != loaded.totalCoins)
        {
            Log.Warning($"{Name} held {loaded.totalCoins} coins, which the bank cannot hold; {coins} are kept instead.");
            loaded.totalCoins = coins;
        }
    }
}
