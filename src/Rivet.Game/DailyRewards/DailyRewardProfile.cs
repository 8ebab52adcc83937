using Rivet.Game.Data;
using Vornex.PlayerProfile;

namespace Rivet.Game.DailyRewards;

/// <summary>Saves the daily board, and fits a loaded one to the table, which may have changed since.</summary>
public sealed class DailyRewardProfile : RecordProfile<DailyRewardProfileInfo>
{
    private static readonly TimeSpan OneDay = TimeSpan.FromDays(1);

    private static List<DailyRewardItemData> Table => GameData.Get<DailyRewardData>().items;

    protected override DailyRewardProfileInfo CreateDefault() =>
        new() { lastResetTime = DateTimeWrapper.Now, itemProfiles = [.. Table.Select(DailyRewardItemProfile.Fresh)] };

    protected override void Repair(DailyRewardProfileInfo loaded)
    {
        loaded.itemProfiles = [.. Table.Select((row, i) => Fit(loaded.itemProfiles?.ElementAtOrDefault(i), row))];
        loaded.adsItemMilestone = Math.Max(loaded.adsItemMilestone, 0);

        // A reset less than a day ahead of the clock, left by a clock since set back, keeps its date, so that no date gets
        // a second board. One further ahead is taken as today's, or it would lock the board until that day.
        if (DateTimeWrapper.Since(loaded.lastResetTime) <= -OneDay)
        {
            loaded.lastResetTime = DateTimeWrapper.Now;
        }
    }

    private static DailyRewardItemProfile Fit(DailyRewardItemProfile? saved, DailyRewardItemData row)
    {
        if (saved is not { state: RewardItemState.CoolDown or RewardItemState.Available or RewardItemState.Claimed })
        {
            return DailyRewardItemProfile.Fresh(row);
        }

        if (saved.state == RewardItemState.CoolDown && !row.coolDown)
        {
            saved.EndCoolDown();
        }

        return saved;
    }
}
