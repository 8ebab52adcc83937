using Rivet.Game.Gameplay;
using Rivet.Scenes.Levels;

namespace Rivet.Tests.Scenes.Levels;

public sealed class ShippedLevelTests
{
    public static TheoryData<string> FileNames => [.. LevelCatalog.Files.Select(file => file.FileName)];

    [Theory]
    [MemberData(nameof(FileNames))]
    public void A_shipped_level_loads(string fileName) =>
        Assert.NotEmpty(LevelCatalog.Files.Single(file => file.FileName == fileName).Blueprint.Waves);

    [Fact]
    public void Easing_one_copy_of_a_level_leaves_the_next_as_authored()
    {
        using var host = new HeadlessHost();
        var template = LevelCatalog
            .FromTexts("name Slab\ncolours 1 1\nweights 100: 60 40\npiece slab\nbox oak 8,1,8\nscrews top -2/0/2,-2/2")
            .GetLevel(1);
        template.Instantiate().DecreaseDifficulty(50);

        Level copy = template.Instantiate();
        Assert.Equal([60, 40], copy.progressBoxColorRateByDifficulty[0].colorRates);
        Assert.Equal(6, copy.waves[0].pieces[0].screwPoints.Count);
    }
}
