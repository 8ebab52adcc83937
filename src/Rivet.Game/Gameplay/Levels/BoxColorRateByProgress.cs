namespace Rivet.Game.Gameplay;

/// <summary>One row of a weight table: how likely the next box takes the easiest colour, the second easiest, and so on.</summary>
public sealed class BoxColorRateByProgress(int progressPercent) : IComparable<BoxColorRateByProgress>
{
    /// <summary>The row holds while at most this percentage of the wave's screws is left.</summary>
    public int progressPercent = progressPercent;

    /// <summary>A weight for each rank, the easiest first.</summary>
    public List<int> colorRates = [];

    /// <summary>Rows sort from the fullest wave to the emptiest.</summary>
    public int CompareTo(BoxColorRateByProgress? other) => other?.progressPercent.CompareTo(progressPercent) ?? 1;

    /// <summary>Moves a share of every harder rank's weight, rounded up, to the easiest.</summary>
    public void DecreaseDifficulty(int decreasePercent)
    {
        for (var rank = 1; rank < colorRates.Count; rank++)
        {
            var moved = (int)MathF.Min(MathF.Ceiling((float)decreasePercent * colorRates[rank] / 100), colorRates[rank]);
            colorRates[rank] -= moved;
            colorRates[0] += moved;
        }
    }
}
