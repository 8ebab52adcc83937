namespace Rivet.Game.Data;

/// <summary>The features that have an unlock level.</summary>
public enum GameFeatureType : byte
{
    Shop = 0,
    PiggyBank = 1,
    LuckySpin = 2,
    DailyRewards = 3,
}
