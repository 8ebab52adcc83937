namespace Rivet.Game.LuckySpin;

/// <summary>The wheel's rewards and timing.</summary>
public sealed class LuckySpinData : Asset
{
    public const int MAX_SPIN = 3;
    public const int TOTAL_REWARD_AMOUNT = 8;

    public float resetTimeInHours = 24;

    /// <summary>Seconds from the start of a spin until the wheel begins to slow down.</summary>
    public float spinDuration = 2.4f;

    /// <summary>In the order of the sectors.</summary>
    public SpinReward[] spinRewards =
    [
        new(SpinRewardType.AddHole, 1, 12),
        new(SpinRewardType.Coin, 50, 25),
        new(SpinRewardType.BreakPiece, 1, 8),
        new(SpinRewardType.Coin, 150, 2),
        new(SpinRewardType.BreakPiece, 2, 2),
        new(SpinRewardType.Coin, 200, 2),
        new(SpinRewardType.ClearHoles, 1, 4),
        new(SpinRewardType.Coin, 30, 45),
    ];

    /// <summary>Why no wheel could be run from these values; null when one can.</summary>
    public string? FindFault() => this switch
    {
        { spinRewards: not { Length: TOTAL_REWARD_AMOUNT } } => $"The wheel has {TOTAL_REWARD_AMOUNT} rewards.",
        _ when spinRewards.Any(static reward => reward.randomPct is < 0 or > 100) => "A weight lies between 0 and 100.",
        _ when spinRewards.Sum(static reward => reward.randomPct) < 100 => "The weights sum to less than 100.",
        { resetTimeInHours: not > 0 } => "A cycle must take some time.",
        _ => null,
    };
}
