/*
 * Checks how a level picks the colour of its next box and how that pick is made easier. Tests of
 * the pick start a game, overwrite its rate table or its count of boxes per colour, and read the
 * result through Draws, through GetNextBoxColorIndex or from a box that arrives in play. A table
 * weighs ranks of difficulty, easiest first, so a row of 1, 0, 0, 0 leaves nothing to chance. The
 * milestone tests look up the easing for a level and a number of points in DifficultyDecreaseData.
 */
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Scenes;
using Rivet.Tests.Support;

namespace Rivet.Tests.Game.Gameplay.Levels;

public sealed class BoxColourTests
{
    /// <summary>
    /// Under the bar "heavy", with three screws of its own, lie three screws of the base; under "light", with one, four
    /// more. The base's last screw is in view.
    /// </summary>
    private const string TwoBars = """
        name Two bars
        colours 1 1
        piece base still
          box pine 12,-1..0,8
            screws top -5/-3/-1,-2 -5/-3/-1/1,2 5,0
        piece heavy still
          box mint 6,1.5..2,1.2 at -3,0,-2
            screws top -2/0/2,0
        piece light still
          box oak 8,1.5..2,1.2 at -2,0,2
            screws top 0,0
        """;

    [Theory]
    [InlineData(100, 4)]
    [InlineData(85, 4)]
    [InlineData(80, 3)]
    [InlineData(60, 2)]
    [InlineData(10, 1)]
    public void The_row_follows_what_is_left_of_the_wave_and_ends_at_its_first_zero(int percentLeft, int coloursDrawn)
    {
        using var game = TestGame.Start(Fixtures.ManyColours);
        // Each row allows a different number of colours, so the count drawn tells which row was
        // used: 100 and 85 percent give the four of row 90, and 10 percent gives the one of row
        // 20. Row 60 allows two, because the weight after its zero is not reached.
        game.Level.progressBoxColorRateByDifficulty =
            [Row(90, 1, 1, 1, 1), Row(80, 1, 1, 1, 0), Row(60, 1, 1, 0, 1), Row(20, 1, 0, 1, 1)];
        // No screw is taken out; the wave's total is raised instead. With 36 screws and 60 percent
        // left the total becomes 60. The division rounds down, so the share left is never below
        // the one asked for.
        game.Wave.screwCount = game.Wave.screws.Count * 100 / percentLeft;

        Assert.Equal(coloursDrawn, Draws(game.Level, avoid: null).Count);
    }

    [Fact]
    public void The_easiest_colour_has_the_most_boxes_left_and_an_avoided_one_gives_way_to_the_next()
    {
        using var game = TestGame.Start(Fixtures.ManyColours);
        var (level, colours) = (game.Level, game.Level.usedColorIndexes);
        level.progressBoxColorRateByDifficulty = [Row(100, 1, 0, 0, 0)];
        // Boxes are paired with colours in order, so the ranking is the second colour with 30, the
        // third with 20, the first with 10, and the fourth has none to send.
        level.boxesByColorWholeLevel = colours.Zip([10, 30, 20, 0]).ToDictionary();

        Assert.Equal([colours[1]], Draws(level, avoid: null));
        Assert.Equal([colours[2]], Draws(level, avoid: [colours[1]]));
        // With each colour that still has boxes avoided, the wish to avoid them is dropped and the
        // easiest comes back.
        Assert.Equal([colours[1]], Draws(level, avoid: colours[..3]));
    }

    [Fact]
    public void A_colour_is_scored_by_its_easiest_screws_however_hard_the_rest()
    {
        // A score of 0 keeps the free holes of the boxes on the tray out of the ranking, which
        // leaves the screws alone to decide.
        using var game = TestGame.Start(TwoBars, config => config.emptySlotInBoxScore = 0);
        var (level, colours) = (game.Level, game.Level.usedColorIndexes);
        Assert.Equal(3, level.difficultyCalculateScrewCount);
        Assert.All(colours, colour => Assert.Equal(6, game.Wave.screws.Count(screw => screw.ColorIndex == colour)));
        var (floor, heavy, light) = (game.Piece("base"), game.Piece("heavy"), game.Piece("light"));
        // Screws that can be taken out are filtered first, so Blocker is read only where something
        // covers the screw.
        Screw[] Under(Piece cover) =>
            [.. floor.screws.Where(screw => !screw.CanTakeOut() && screw.Blocker!.Owner.Get<Piece>() == cover)];

        // Three screws count for each colour. The first has the three easiest of the wave and the three hardest; the
        // second's easiest are two free ones and one under a single screw, and its hardest are all under one.
        Screw[] easiestAndHardest = [.. heavy.screws, .. Under(heavy)];
        Screw[] evenlyEasy = [.. light.screws, floor.screws.Single(screw => screw.CanTakeOut()), .. Under(light)];
        // The groups are 3 + 3 and 1 + 1 + 4 screws, so recolouring keeps six of each colour.
        // Counting the screws that hold each cover, the three easiest add up to 0 against 1, but
        // all six to 9 against 4: a score over the whole colour would pick the second.
        Assert.Equal((3, 4), (Under(heavy).Length, Under(light).Length));
        Array.ForEach(easiestAndHardest, screw => screw.SetColor(colours[0]));
        Array.ForEach(evenlyEasy, screw => screw.SetColor(colours[1]));
        level.progressBoxColorRateByDifficulty = [Row(100, 1, 0)];
        level.boxesByColorWholeLevel = colours.ToDictionary(colour => colour, _ => 1);

        Assert.Equal([colours[0]], Draws(level, avoid: null));
    }

    [Fact]
    public void A_preferred_colour_is_sent_only_while_it_has_boxes()
    {
        using var game = TestGame.Start(Fixtures.ManyColours);
        var (level, colours) = (game.Level, game.Level.usedColorIndexes);
        level.boxesByColorWholeLevel = colours.Zip([2, 0, 0, 1]).ToDictionary();

        // Nothing is put back here, so each call uses up a box: the preferred colour's only one,
        // then the first colour's two, then none. ToList makes the four calls once, before the
        // remainder is read.
        var sent = Enumerable.Range(0, 4).Select(_ => level.GetNextBoxColorIndex(null, colours[3])).ToList();

        Assert.Equal([colours[3], colours[0], colours[0], Level.NoColor], sent);
        Assert.Equal(0, level.GetRemainBoxCount());
    }

    // The colour of a box with free holes is the easiest, so the draw asks for the colour of a box that stays on the tray.
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, false, true)]
    [InlineData(2, true, true)]
    public void A_replacement_repeats_a_colour_on_the_tray_only_beside_two_others_or_when_allowed(
        int slots, bool isAllowed, bool repeats)
    {
        // Once the first box has left, a tray of two slots holds one other box and a tray of three
        // holds two, which is the difference the first two cases turn on.
        using var game = TestGame.Start(
            Moves.Wall,
            config => (config.unlockedBoxPerLevel, config.isSameColorAllowed, config.emptySlotInBoxScore) = (slots, isAllowed, -10));
        game.Level.progressBoxColorRateByDifficulty = [Row(100, 1, 0, 0, 0)];
        // Recording has to begin before the box is filled, since the list hears only later
        // arrivals.
        var arrivals = Channels.Current.BoxArrived.Record();

        game.FillFirstBox();
        game.RunUntil(() => arrivals.Count > 0);
        var replacement = Assert.Single(arrivals);
        Assert.Equal(slots, game.Boxes.Count);
        Assert.Equal(repeats, game.Boxes.Any(box => box != replacement && box.ColorIndex == replacement.ColorIndex));
    }

    /// <summary>
    /// At 25 percent the harder ranks keep three quarters, 30 becoming 22 and 20 becoming 15, and
    /// the easiest takes the rest of the 100, which is 63. A negative percentage changes nothing
    /// and one above 100 counts as 100.
    /// </summary>
    [Theory]
    [InlineData(-10, new[] { 50, 30, 20 })]
    [InlineData(25, new[] { 63, 22, 15 })]
    [InlineData(150, new[] { 100, 0, 0 })]
    public void Easing_moves_weight_to_the_easiest_rank_of_every_table(int percent, int[] eased)
    {
        using var game = TestGame.Start(Fixtures.OnePlate);
        // The rows are changed in place, so these locals show the result. Level and wave get a row
        // each, to prove that both are eased.
        var (ofLevel, ofWave) = (Row(100, 50, 30, 20), Row(100, 50, 30, 20));
        game.Level.progressBoxColorRateByDifficulty = [ofLevel];
        game.Wave.progressBoxColorRateByDifficulty = [ofWave];

        game.Level.DecreaseDifficulty(percent);

        Assert.Equal(eased, ofLevel.colorRates);
        Assert.Equal(eased, ofWave.colorRates);
    }

    [Fact]
    public void The_last_milestone_reached_sets_the_easing()
    {
        using var game = TestGame.Start(Fixtures.OnePlate);
        var data = GameData.Get<DifficultyDecreaseData>();
        data.difficultyDecreaseByLoseMilestones =
        [
            new() { levelMilestone = 2, pointMilestones = [Points(1, 5)] },
            new() { levelMilestone = 10, pointMilestones = [Points(0, 0), Points(2, 10), Points(5, 20)] },
        ];
        game.Headless.ExpectError("Difficulty Level milestone not found : level 1");

        (int Level, int Points)[] players = [(12, 3), (10, 5), (9, 5), (9, 0), (1, 5)];
        // Level 12 with 3 points falls under level 10 and its 2 points, giving 10. Level 9 still
        // uses the entry of level 2, where 0 points reach nothing and give 0 without an error;
        // level 1 reaches no entry and is reported.
        Assert.Equal([10, 20, 5, 0, 0], players.Select(p => data.GetDifficultyDecreaseByPoint(p.Level, p.Points)).ToList());
    }

    [Fact]
    public void A_hole_in_the_milestones_eases_nothing_and_is_reported()
    {
        using var game = TestGame.Start(Fixtures.OnePlate);
        var data = GameData.Get<DifficultyDecreaseData>();
        data.difficultyDecreaseByLoseMilestones =
        [
            new() { levelMilestone = 1, pointMilestones = [Points(0, 5), null, Points(4, 20)] },
            new() { levelMilestone = 10, pointMilestones = null },
        ];
        game.Headless.ExpectError("Difficulty Level milestone not found");

        (int Level, int Points)[] players = [(5, 4), (5, 3), (12, 4)];
        // Four points reach the last entry, and the hole before it does no harm. Three points meet
        // the hole, and the result is 0 rather than the 5 of the entry below it.
        Assert.Equal([20, 0, 0], players.Select(p => data.GetDifficultyDecreaseByPoint(p.Level, p.Points)).ToList());
        Assert.Equal(
            ["Difficulty Level milestone not found : level 5", "Difficulty Level milestone not found : level 12"],
            game.Headless.LogLines.Select(line => line.Message).Where(line => line.StartsWith("Difficulty", StringComparison.Ordinal)));
    }

    private static BoxColorRateByProgress Row(int percent, params int[] rates) => new(percent) { colorRates = [.. rates] };

    private static DifficultyDecreaseByLose Points(int from, int percent) =>
        new() { pointMilestone = from, difficultyDecrease = percent };

    // Each box is put back, so that every draw meets the same plan.
    private static HashSet<int> Draws(Level level, List<int>? avoid)
    {
        HashSet<int> drawn = [];
        // With four equal weights the chance that 60 draws miss one of the colours is about one in
        // eight million, so the set can be compared exactly.
        for (var draw = 0; draw < 60; draw++)
        {
            var colour = level.GetNextBoxColorIndex(avoid, Level.NoColor);
            // The plan needs at least one box left: NoColor has no entry in it, and the increment
            // would throw.
            level.boxesByColorWholeLevel[colour]++;
            drawn.Add(colour);
        }

        return drawn;
    }
}
