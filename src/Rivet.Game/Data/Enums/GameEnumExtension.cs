/*
 * Turns enum values and colour indices into display text or a reward's flight target by stateless
 * lookups, whose fallbacks give empty text or None instead of throwing.
 */
namespace Rivet.Game.Data;

/// <summary>The names that the player and the analytics see. A value without one has the empty text.</summary>
public static class GameEnumExtension
{
    /// <summary>
    /// The position is the colour index that also reads GameConfig's material and sprite lists, so
    /// reordering these renames colours.
    /// </summary>
    private static readonly string[] ColorNames =
        ["Blue", "Brown", "Cyan", "Gray", "Green", "Orange", "Pink", "Red", "Violet", "Yellow"];

    public static string GetName(this BoosterType type) => type switch
    {
        BoosterType.AddHole => "Drill",
        BoosterType.BreakPiece => "Hammer",
        BoosterType.ClearWaitingHoles => "Magnet",
        BoosterType.AddBoxSlot => "Add Box",
        _ => "",
    };

    /// <summary>
    /// A negative index or one past the end gives null, then "": 9 is "Yellow", 10 is empty.
    /// </summary>
    public static string ColorIndexToName(int colorIndex) => ColorNames.ElementAtOrDefault(colorIndex) ?? "";

    /// <summary>
    /// Not reversible by parsing: "Normal" comes from Easy, yet parses as Normal.
    /// </summary>
    public static string ToName(this Difficulty difficulty) => difficulty switch
    {
        Difficulty.Easy => "Normal",
        Difficulty.Normal => "Hard",
        Difficulty.Hard => "Very Hard",
        _ => "",
    };

    /// <summary>
    /// Booster texts repeat those of GetName, so change both together.
    /// </summary>
    public static string ToName(this ItemType item) => item switch
    {
        ItemType.Coin => "Money",
        ItemType.NoAds => "No Ads",
        ItemType.Booster_AddHole => "Drill",
        ItemType.Booster_BreakPiece => "Hammer",
        ItemType.Booster_ClearWaitingHoles => "Magnet",
        _ => "",
    };

    /// <summary>
    /// NoAds falls through to None, having no target.
    /// </summary>
    public static UIParticleAttractorType GetParticleAttractorType(this ItemType item) => item switch
    {
        ItemType.Coin => UIParticleAttractorType.Money,
        ItemType.Booster_AddHole => UIParticleAttractorType.Drill,
        ItemType.Booster_BreakPiece => UIParticleAttractorType.Hammer,
        ItemType.Booster_ClearWaitingHoles => UIParticleAttractorType.Magnet,
        _ => UIParticleAttractorType.None,
    };
}
