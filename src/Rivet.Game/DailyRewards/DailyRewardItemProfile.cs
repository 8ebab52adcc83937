namespace Rivet.Game.DailyRewards;

/// <summary>What is saved of one row of the daily board.</summary>
public sealed class DailyRewardItemProfile
{
    public RewardItemState state;

    /// <summary>The time of the claim in seconds since 2015, or 0 while no cooldown runs.</summary>
    public int coolDownStartTime;

    internal static DailyRewardItemProfile Fresh(DailyRewardItemData row)
    {
        var saved = new DailyRewardItemProfile();
        saved.StartDay(row);
        return saved;
    }

    internal void StartDay(DailyRewardItemData row) =>
        (state, coolDownStartTime) = (row.IsFree ? RewardItemState.Available : RewardItemState.Unavailable, 0);

    internal void EndCoolDown() => (state, coolDownStartTime) = (RewardItemState.Available, 0);
}
