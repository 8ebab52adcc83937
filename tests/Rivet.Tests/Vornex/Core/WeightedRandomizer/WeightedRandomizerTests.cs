/*
 * Checks weighted drawing with a random source that counts upwards, so that the draws walk through
 * the bands one number at a time.
 */
using Vornex.Core.Runtime.WeightedRandomization;

namespace Rivet.Tests.Vornex.Core.WeightedRandomizer;

public sealed class WeightedRandomizerTests
{
    [Fact]
    public void Each_value_owns_a_band_as_wide_as_its_weight()
    {
        var randomizer = new WeightedRandomizer<int>(4, new CountingRandom());
        foreach (var (value, weight) in new[] { (7, 5), (8, 0), (6, 2), (9, 3), (7, 1) })
        {
            randomizer.AddOrUpdateValue(value, weight);
        }

        randomizer.RemoveValues([6, 6, 42]);
        // Left are 7 with its updated weight 1, 8 with 0 and 9 with 3. Draws 0 to 3 give 7, 9, 9,
        // 9, and the fifth wraps to 7.
        Assert.Equal([7, 9, 9, 9, 7], Enumerable.Range(0, 5).Select(_ => randomizer.GetRandom()));

        randomizer.ClearElementList();
        Assert.Equal(0, randomizer.GetRandom());
    }

    private sealed class CountingRandom : Random
    {
        private int _draws;

        /// <summary>
        /// Math.Max keeps the remainder defined when the upper limit is 0.
        /// </summary>
        public override int Next(int minValue, int maxValue) => _draws++ % Math.Max(maxValue, 1);
    }
}
