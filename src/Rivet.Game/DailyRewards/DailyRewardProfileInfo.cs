namespace Rivet.Game.DailyRewards;

/// <summary>The saved daily board.</summary>
public sealed class DailyRewardProfileInfo
{
    public DateTime lastResetTime;

    /// <summary>The advert claims since the reset, and so the place in the chain of the row that is next.</summary>
    public int adsItemMilestone;

    /// <summary>One for each row of the table, in its order.</summary>
    public List<DailyRewardItemProfile> itemProfiles = [];
}
