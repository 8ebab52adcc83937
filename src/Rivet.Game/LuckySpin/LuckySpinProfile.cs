using Rivet.Game.Data;
using Vornex.PlayerProfile;

namespace Rivet.Game.LuckySpin;

/// <summary>Keeps the wheel's cycle between sessions.</summary>
public sealed class LuckySpinProfile : RecordProfile<LuckySpinProfileInfo>
{
    protected override LuckySpinProfileInfo CreateDefault() => new();

    protected override void Repair(LuckySpinProfileInfo loaded)
    {
        // No more spins than a cycle gives, and none owed: the wheel counts them down from its cycle's number.
        var spins = Math.Clamp(loaded.spinCount, 0, LuckySpinData.MAX_SPIN);
        if (spins != loaded.spinCount)
        {
            Log.Warning($"{Name} held {loaded.spinCount} spins, which no cycle gives; {spins} are kept instead.");
            loaded.spinCount = spins;
        }

        // The wheel only ever runs once started; any other state would leave it with no way out.
        if (loaded.eventState is not (EventState.NotStart or EventState.Occurring))
        {
            Log.Warning($"{Name} held the state {loaded.eventState}, which the wheel never takes; it runs instead.");
            loaded.eventState = EventState.Occurring;
        }

        _ = DateTimeWrapper.Waited(ref loaded.lastSpinTime);
    }
}
