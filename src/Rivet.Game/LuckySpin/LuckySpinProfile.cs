using Rivet.Game.Data;
using Vornex.PlayerProfile;

namespace Rivet.Game.LuckySpin;

/// <summary>Keeps the wheel's cycle between sessions.</summary>
public sealed class LuckySpinProfile : RecordProfile<LuckySpinProfileInfo>
{
    // A clock set back is waited out. A date further ahead than this would shut the wheel for good.
    private static readonly TimeSpan FurthestAhead = TimeSpan.FromDays(365);

    protected override LuckySpinProfileInfo CreateDefault() => new();

    protected override void Repair(LuckySpinProfileInfo loaded)
    {
        loaded.spinCount = Math.Clamp(loaded.spinCount, 0, LuckySpinData.MAX_SPIN);
        if (loaded.eventState is not EventState.NotStart)
        {
            loaded.eventState = EventState.Occurring;
        }

        if (loaded.lastSpinTime - DateTimeWrapper.Now > FurthestAhead)
        {
            loaded.lastSpinTime = DateTimeWrapper.Now;
        }
    }
}
