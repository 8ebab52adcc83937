using Vornex.PlayerProfile;

namespace Rivet.Game.Data;

/// <summary>The player's main saved profile.</summary>
public sealed class CommonProfile : RecordProfile<CommonProfileInfo>
{
    private readonly ResourceType[] resourceTypes = Enum.GetValues<ResourceType>();

    public override void Load()
    {
        base.Load();
        Info.curSessionStartTime = Info.curSessionEndTime = DateTimeWrapper.Now;
    }

    public override void Save()
    {
        Info.lastSessionEndTime = Info.curSessionEndTime = DateTimeWrapper.Now;
        Info.lastSessionStartTime = Info.curSessionStartTime;
        base.Save();
    }

    /// <summary>Whether the day after the last save has begun, or there was no save yet.</summary>
    public bool IsNewDay(DateTime now) => Info.lastSessionEndTime is not { } end || now - end.Date > TimeSpan.FromDays(1);

    protected override CommonProfileInfo CreateDefault()
    {
        var info = new CommonProfileInfo();
        Repair(info);
        return info;
    }

    protected override void Repair(CommonProfileInfo loaded)
    {
        // Levels are counted from 1, and no level could be built for a number below it: every start would fail.
        if (loaded.level < 1)
        {
            Log.Warning($"{Name} held level {loaded.level}, which no level has; level 1 is played instead.");
            loaded.level = 1;
        }

        // With room for the session that is starting. A count below 0 stays as it was saved: all it does is hold back the
        // advert shown on opening for longer.
        loaded.sessionCount = Math.Min(loaded.sessionCount, int.MaxValue - 1);
        loaded.finishedTutorialLevels ??= [];
        loaded.finishedFeatureTutorials ??= [];
        loaded.Resources ??= [];

        // A balance below 0 stays as it was saved: the wallet spends nothing that is not there, so all it does is
        // refuse a purchase until enough has been earned.
        foreach (var type in resourceTypes)
        {
            loaded.Resources.TryAdd(type, 0);
        }
    }
}
