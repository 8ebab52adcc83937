/*
 * Guards the balance of the sixty shipped levels as a whole: numbering, names, types, waves, screw
 * counts, colours and difficulty. It reads only the parsed catalogue and starts no game, so a
 * level that is added, moved or retuned can fail here without being faulty in itself.
 */
using Rivet.Game.Data;
using Rivet.Scenes.Levels;

namespace Rivet.Tests.Scenes.Levels;

public sealed class CampaignTests
{
    private static IReadOnlyList<LevelFile> Files => LevelCatalog.Files;

    [Fact]
    public void Sixty_levels_are_numbered_without_a_gap_and_no_two_share_a_name()
    {
        // Comparing whole sequences fixes the count and the order as well: the seventh file must
        // start with "07-".
        Assert.Equal(Enumerable.Range(1, 60).Select(number => $"{number:00}-"), Files.Select(file => file.FileName[..3]));
        Assert.Distinct(Files.Select(file => file.Name));
    }

    [Fact]
    public void Every_type_appears_and_a_quarter_of_the_levels_have_waves()
    {
        Assert.Equal(4, Files.DistinctBy(file => file.Type).Count());
        Assert.InRange(Files.Count(file => file.Type is not (LevelType.Glass or LevelType.Cube)), 40, 60);
        // Fifteen of sixty is the quarter that the name promises.
        Assert.InRange(Files.Count(file => file.Blueprint.Waves.Count > 1), 15, 60);
    }

    [Fact]
    public void Screws_and_colours_grow()
    {
        Assert.All(Files.Take(3), file => Assert.InRange(Screws(file), 1, 24));
        // The list counts from zero, so this is level 20.
        Assert.InRange(Screws(Files[19]), 60, 90);
        Assert.True(Files.Max(Screws) >= 150);
        Assert.Equal(2, Files[0].Blueprint.ColorCount);
        Assert.True(Files.Max(file => file.Blueprint.ColorCount) >= 8);
    }

    [Fact]
    public void Every_fifth_level_is_harder_and_every_tenth_is_hard_with_an_easy_one_after_it()
    {
        Assert.All(Files.Take(4), file => Assert.Equal(Difficulty.Easy, file.Difficulty));
        // Each chunk is one run of ten, such as levels 11 to 20, checked at 11, 15 and 20. The
        // first of the next chunk is the easy level after a hard one.
        Assert.All(Files.Chunk(10), ten => Assert.Equal(
            (Difficulty.Easy, Difficulty.Normal, Difficulty.Hard), (ten[0].Difficulty, ten[4].Difficulty, ten[9].Difficulty)));
        // The chunks already account for six hard levels, so this rules out a hard one anywhere
        // else.
        Assert.Equal(6, Files.Count(file => file.Difficulty == Difficulty.Hard));
    }

    /// <summary>
    /// Counts the screws of all waves together, not those on view at one time.
    /// </summary>
    private static int Screws(LevelFile file) => file.Blueprint.Waves.Sum(wave => wave.ScrewCount);
}
