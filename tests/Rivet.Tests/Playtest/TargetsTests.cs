/*
 * Checks the bounds that Targets.Judge sets for the results of the bots, with cases on either side
 * of a limit.
 */
using Rivet.Game.Data;
using Rivet.Playtest.Bots;
using Rivet.Playtest.Levels;

namespace Rivet.Tests.Playtest;

public class TargetsTests
{
    /// <summary>
    /// At level 9, 17 of 20 is 85% and passes while 16 is 80% and misses. At level 10, 12 wins
    /// against 6 lie 30 points apart and pass, but against 7 only 25. With 19 runs even no wins at
    /// all miss nothing.
    /// </summary>
    [Theory]
    [InlineData(3, Difficulty.Easy, 20, 20, 20)]
    [InlineData(3, Difficulty.Easy, 4, 5, 5, "every run of levels 1 to 3: not level 3")]
    [InlineData(9, Difficulty.Easy, 17, 17, 20)]
    [InlineData(9, Difficulty.Easy, 16, 0, 20, "Easy runs: 80%")]
    [InlineData(15, Difficulty.Normal, 18, 0, 20, "Normal runs: 90%")]
    [InlineData(10, Difficulty.Hard, 12, 6, 20)]
    [InlineData(10, Difficulty.Hard, 12, 7, 20, "behind from level 10 on: 25")]
    [InlineData(8, Difficulty.Hard, 1, 0, 20, "at least 2 times: not level 8", "Hard runs: 5%")]
    [InlineData(10, Difficulty.Hard, 0, 0, 19)]
    public void A_target_is_missed_outside_its_bounds_and_only_with_enough_plays(
        int level, Difficulty difficulty, int careful, int careless, int runs, params string[] misses)
    {
        Score[] scores =
            [new(level, difficulty, BotKind.Careful, careful, runs), new(level, difficulty, BotKind.Careless, careless, runs)];

        var missed = Targets.Judge(scores).Where(static target => !target.IsMet).ToList();

        // Zip stops at the shorter list, so the counts are compared first.
        Assert.Equal(misses.Length, missed.Count);
        Assert.All(misses.Zip(missed), static pair => Assert.EndsWith(pair.First, pair.Second.Text));
    }
}
