namespace Rivet.Game.Gameplay;

/// <summary>
/// Shares a level's boxes out among its colours, and their screws among its waves. A colour is known here by its rank:
/// 0 has the highest rate.
/// </summary>
public sealed class BoxPlan
{
    private readonly IReadOnlyList<int> _rates;
    private readonly int _screwPerBox;
    private readonly int[] _counted;

    /// <param name="rates">From the highest to the lowest.</param>
    public BoxPlan(IReadOnlyList<int> rates, IReadOnlyList<int> screwsByWave, int screwPerBox)
    {
        if (rates.Sum() <= 0)
        {
            throw new ArgumentException("The colour rates must sum to more than 0.", nameof(rates));
        }

        (_rates, _screwPerBox, _counted) = (rates, screwPerBox, new int[rates.Count]);
        Boxes = Share(BoxesFor(screwsByWave.Sum()), _ => int.MaxValue);

        // A box that one wave does not fill is owed the rest of its screws by the next.
        var owed = new int[rates.Count];
        foreach (var (wave, screwCount) in screwsByWave.Index())
        {
            var boxes = GetBoxByColor(wave, screwCount, isLast: wave == screwsByWave.Count - 1);
            List<int> ranks = [];
            for (var rank = 0; rank < rates.Count; rank++)
            {
                _counted[rank] += boxes[rank];
                owed[rank] += boxes[rank] * screwPerBox;
                var taken = Math.Clamp(owed[rank], 0, screwCount - ranks.Count);
                ranks.AddRange(Enumerable.Repeat(rank, taken));
                owed[rank] -= taken;
            }

            ScrewRanksByWave.Add(ranks);
        }
    }

    /// <summary>The boxes of the whole level, by rank. Unsuitable rates leave the last rank less than none.</summary>
    public int[] Boxes { get; }

    /// <summary>For each wave, a rank for each of its screws. Unsuitable rates leave a wave short.</summary>
    public List<List<int>> ScrewRanksByWave { get; } = [];

    /// <summary>The ranks of which earlier waves took more boxes than the level has.</summary>
    public List<(int Wave, int Rank)> Overdrawn { get; } = [];

    private int BoxesFor(int screwCount) => (int)MathF.Ceiling((float)screwCount / _screwPerBox);

    private int Left(int rank) => Boxes[rank] - _counted[rank];

    private int[] GetBoxByColor(int wave, int screwCount, bool isLast)
    {
        if (!isLast)
        {
            return Share(Math.Min(BoxesFor(screwCount), Boxes.Sum() - _counted.Sum()), Left);
        }

        var ranks = Enumerable.Range(0, _rates.Count);
        Overdrawn.AddRange(ranks.Where(rank => Left(rank) < 0).Select(rank => (wave, rank)));
        return [.. ranks.Select(rank => Math.Max(Left(rank), 0))];
    }

    // Ranks round down and up in turn, and the last takes what is left.
    private int[] Share(int boxCount, Func<int, int> most)
    {
        var shares = new int[_rates.Count];
        float total = _rates.Sum();
        for (var rank = 0; rank < shares.Length - 1; rank++)
        {
            var share = _rates[rank] / total * boxCount;
            shares[rank] = Math.Min((int)(rank % 2 == 0 ? MathF.Floor(share) : MathF.Ceiling(share)), most(rank));
        }

        shares[^1] = Math.Min(boxCount - shares.Sum(), most(shares.Length - 1));
        return shares;
    }
}
