using Rivet.Game.Data;
using Vornex.PlayerProfile;

namespace Rivet.Game.LuckySpin;

/// <summary>Keeps the wheel's cycle between sessions.</summary>
public sealed class LuckySpinProfile : RecordProfile<LuckySpinProfileInfo>
{
    protected override LuckySpinProfileInfo CreateDefault() => new();

    protected override void Repair(LuckySpinProfileInfo loaded)
    {
        loaded.spinCount = Math.Clamp(loaded.spinCount, 0, LuckySpinData.MAX_SPIN);
        if (loaded.eventState is not EventState.NotStart)
        {
            loaded.eventState = EventState.Occurring;
        }

        _ = DateTimeWrapper.Waited(ref loaded.lastSpinTime);
    }
}
