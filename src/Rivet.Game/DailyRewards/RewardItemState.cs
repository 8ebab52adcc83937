namespace Rivet.Game.DailyRewards;

/// <summary>Where a row of the daily board stands. The numbers are saved.</summary>
public enum RewardItemState : byte
{
    Unavailable = 0,
    CoolDown = 1,
    Available = 2,
    Claimed = 3,
}
