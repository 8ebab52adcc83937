/*
 * Turns an enum value into a sprite by using its number as a position in a list. Most getters go
 * through At, which logs an error and returns null when the list is too short, so callers must
 * cope with a missing sprite. Backgrounds differ: a gap there is filled by a random pick instead
 * of being logged.
 */
using System.Runtime.CompilerServices;
using Rivet.Engine.Rendering;

namespace Rivet.Game.Data;

/// <summary>The sprite tables that screens index by the game's enums.</summary>
public sealed class SpriteCollection : Asset
{
    /// <summary>
    /// The order of these lists is the rule that holds the class together: entry n belongs to the
    /// enum member whose number is n, so inserting a sprite or renumbering an enum shifts every
    /// later match.
    /// </summary>
    public List<Sprite> boosterItemSprites = [];
    public List<Sprite> boosterItemPopupSprites = [];
    public List<Sprite> backgroundSprites = [];
    public List<Sprite> levelDifficultyBgSprites = [];
    public List<Sprite> selectedLevelDifficultyBgSprites = [];
    public List<Sprite> levelBgDifficultyBgSprites = [];
    public List<Sprite> defaultLevelTypeIcons = [];
    public List<Sprite> levelProgressBackgrounds = [];
    public List<Sprite> playButBgSprites = [];
    public List<Sprite> rewardItemSprites = [];
    public Sprite? completedLevelBgSprite;

    public Sprite? GetBoosterItemSprite(BoosterType type) => At(boosterItemSprites, (byte)type);

    public Sprite? GetBoosterItemPopupSprite(BoosterType type) => At(boosterItemPopupSprites, (byte)type);

    /// <summary>A level type without a background of its own gets any of the others'.</summary>
    public Sprite GetBackgroundByLevelType(LevelType levelType) =>
        backgroundSprites.ElementAtOrDefault((byte)levelType) ?? GetRandomBackground();

    public Sprite GetRandomBackground() => Chance.Pick(backgroundSprites);

    /// <summary>
    /// Completion wins over selection: a completed level gets the one shared sprite whatever its
    /// difficulty, and if that sprite is unset the result is null without a log entry.
    /// </summary>
    public Sprite? GetLevelDifficultyBgSprite(Difficulty difficulty, bool isCompleted, bool isSelected) =>
        isCompleted
            ? completedLevelBgSprite
            : At(isSelected ? selectedLevelDifficultyBgSprites : levelDifficultyBgSprites, (byte)difficulty);

    public Sprite? GetLevelBgDifficultyBgSprite(Difficulty difficulty) => At(levelBgDifficultyBgSprites, (byte)difficulty);

    public Sprite? GetItemRewardIconSprite(ItemType item) => At(rewardItemSprites, (byte)item);

    public Sprite? GetPlayButBgSprite(Difficulty difficulty) => At(playButBgSprites, (byte)difficulty);

    public Sprite? GetDefaultLevelIcon(LevelType levelType) => At(defaultLevelTypeIcons, (byte)levelType);

    public Sprite? GetLevelProgressBackground(LevelProgressState state) => At(levelProgressBackgrounds, (byte)state);

    /// <summary>Items have no border, whatever their rank.</summary>
    public Sprite? GetItemBorderSprite(bool legendary) => null;

    /// <summary>The game has no pets.</summary>
    public Sprite? GetPetCoinSprite(int id) => null;

    /// <summary>
    /// The compiler fills in the calling getter's name, so getters leave the last argument out. A
    /// helper placed between them would be logged in the getter's place.
    /// </summary>
    private static Sprite? At(List<Sprite> sprites, byte index, [CallerMemberName] string getter = "")
    {
        // A byte cannot be negative, so the upper bound is enough: with three sprites, index 2 is
        // returned and index 3 is logged.
        if (index < sprites.Count)
        {
            return sprites[index];
        }

        Log.Error($"SpriteCollection: {getter}: Index out of range {index}");
        return null;
    }
}
