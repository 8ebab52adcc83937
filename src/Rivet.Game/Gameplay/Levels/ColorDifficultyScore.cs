namespace Rivet.Game.Gameplay;

/// <summary>How hard a box of one colour would be to fill now. Lower is easier, and sorts first.</summary>
public sealed class ColorDifficultyScore(int colorIndex) : IComparable<ColorDifficultyScore>
{
    public readonly int colorIndex = colorIndex;
    public int difficultyScore;

    /// <summary>How many screws' scores are in the sum.</summary>
    public int countedScrew;

    public int CompareTo(ColorDifficultyScore? other) => other is null ? 1 : difficultyScore.CompareTo(other.difficultyScore);
}
