namespace Rivet.Game.LuckySpin;

/// <summary>One sector of the wheel.</summary>
/// <param name="randomPct">Its chance, in percent.</param>
public readonly record struct SpinReward(SpinRewardType type, int quantity, int randomPct);
