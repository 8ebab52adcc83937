namespace Rivet.Game.PiggyBank;

/// <summary>How much the piggy bank holds, and how long it stays full.</summary>
public sealed class PiggyBankData : Asset
{
    /// <summary>The hours that a full bank waits before it empties itself.</summary>
    public float resetTimeInHours;

    /// <summary>The first is the bank's capacity.</summary>
    public List<int> coinMilestones = [];
}
