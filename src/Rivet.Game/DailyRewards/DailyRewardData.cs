namespace Rivet.Game.DailyRewards;

/// <summary>The rows of the daily board. Those that cost an advert form a chain, in the order in which they stand.</summary>
public sealed class DailyRewardData : Asset
{
    public List<DailyRewardItemData> items = [];
}
