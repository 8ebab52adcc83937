namespace Rivet.Game.Boosters;

public enum BoosterUseResult
{
    Success,
    NotEnoughBooster,

    /// <summary>There is no further hole or box slot to open.</summary>
    LimitReached,

    /// <summary>There is nothing for it to act on.</summary>
    Unusable,

    /// <summary>It waits for the player to choose its target.</summary>
    Using,
}
