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
        loaded.itemProfiles = [.. Table.Select((row, i) => Fit(loaded.itemProfiles?.ElementAtOrDefault(i), row, i))];

        // The advert rows are paid from this count on; below 0 it would point before the first.
        if (loaded.adsItemMilestone < 0)
        {
            Log.Warning($"{Name} held the advert milestone {loaded.adsItemMilestone}, before the first; 0 is kept instead.");
            loaded.adsItemMilestone = 0;
        }

        // A reset less than a day ahead of the clock, left by a clock since set back, keeps its date, so that no date gets
        // a second board. One further ahead is taken as today's, or it would lock the board until that day.
        if (DateTimeWrapper.Since(loaded.lastResetTime) <= -OneDay)
        {
            loaded.lastResetTime = DateTimeWrapper.Now;
        }
    }

    private DailyRewardItemProfile Fit(DailyRewardItemProfile? saved, DailyRewardItemData row, int index)
    {
        // A row the board has grown by, or one not yet open, starts the day afresh; so does one in a state that no row
        // takes, which would never be claimed, and that is a change to say.
        if (saved is not { state: RewardItemState.CoolDown or RewardItemState.Available or RewardItemState.Claimed })
        {
            var fresh = DailyRewardItemProfile.Fresh(row);
            if (saved is not null && saved.state != fresh.state)
            {
                Log.Warning($"{Name} held row {index + 1} in the state {saved.state}, which it cannot be in; it starts afresh.");
            }

            return fresh;
        }

        if (saved.state == RewardItemState.CoolDown && !row.coolDown)
        {
            saved.EndCoolDown();
        }

        return saved;
    }
}
