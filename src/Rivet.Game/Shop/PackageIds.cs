using Rivet.Game.Data;

namespace Rivet.Game.Shop;

/// <summary>The keys of the packages that a screen asks for by name.</summary>
public static class PackageIds
{
    public const string StarterPack = "com.fernlatch.rivet9.starterpack";
    public const string PiggyBank = "com.fernlatch.rivet9.piggybank";
    public const string NoAds = "com.fernlatch.rivet9.noads";
    public const string NoAdsWeek = "com.fernlatch.rivet9.noadsweek";
    public const string Revive = "com.fernlatch.rivet9.revive";

    /// <summary>The package offered beside a booster, or null when there is none.</summary>
    public static string? ForBooster(BoosterType boosterType) => boosterType switch
    {
        BoosterType.AddHole => "com.fernlatch.rivet9.addhole",
        BoosterType.BreakPiece => "com.fernlatch.rivet9.breakglass",
        BoosterType.ClearWaitingHoles => "com.fernlatch.rivet9.clearscrew",
        BoosterType.AddBoxSlot => "com.fernlatch.rivet9.dailyoffer",
        _ => null,
    };
}
