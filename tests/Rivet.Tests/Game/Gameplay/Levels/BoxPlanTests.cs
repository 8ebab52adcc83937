/*
 * Checks how BoxPlan shares boxes among difficulty ranks and spreads their screws over the waves,
 * first on bare numbers and then in a level built from text.
 */
using Rivet.Game.Gameplay;
using Rivet.Tests.Support;

namespace Rivet.Tests.Game.Gameplay.Levels;

public sealed class BoxPlanTests
{
    /// <summary>
    /// Whole boxes are kept over the level, not within a wave. Waves of 4 and 8 screws make four
    /// boxes, two per rank: the ranks get 3 and 1 screws in the first wave, 3 and 5 in the second,
    /// six each in total.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 3, 2 }, new[] { 21 }, "3 3 1", "9 9 3")]
    [InlineData(new[] { 4 }, new[] { 9 }, "3", "9")]
    [InlineData(new[] { 1, 1 }, new[] { 9, 9 }, "3 3", "3 6 | 6 3")]
    [InlineData(new[] { 1, 1 }, new[] { 4, 8 }, "2 2", "3 1 | 3 5")]
    public void Boxes_are_shared_by_rate_and_their_screws_by_wave(int[] rates, int[] waves, string boxes, string screws)
    {
        var plan = new BoxPlan(rates, waves, screwPerBox: 3);

        var screwsByRank = plan.ScrewRanksByWave.Select(ranks => string.Join(' ', ranks.CountBy(r => r).Select(n => n.Value)));
        Assert.Equal(boxes, string.Join(' ', plan.Boxes));
        Assert.Equal(screws, string.Join(" | ", screwsByRank));
    }

    [Fact]
    public void Every_wave_fills_whole_boxes_and_a_seed_fixes_the_colours()
    {
        const string level = """
            name Seeded
            colours 1 1
            seed 7
            piece first still
              box pine 7,1,7
                screws top -2/0/2,-2/0/2
            wave at 0,-3,0
            piece second still
              box mint 7,1,7
                screws top -2/0/2,-2/0/2
            """;
        using var game = TestGame.Start(level, seed: 1);
        var colours = game.Level.screws.ConvertAll(screw => screw.ColorIndex);
        var counts = game.Level.waves.SelectMany(
            wave => game.Level.usedColorIndexes.Select(colour => wave.screws.Count(screw => screw.ColorIndex == colour)));
        // Nine screws per wave split into 3 and 6, then 6 and 3, so each count is a multiple of
        // three.
        Assert.Equal([3, 6, 6, 3], counts);

        // The games have different seeds, so equal colours can only come from the seed in the
        // level's text.
        using var again = TestGame.Start(level, seed: 2);
        Assert.Equal(colours, again.Level.screws.ConvertAll(screw => screw.ColorIndex));
    }
}
