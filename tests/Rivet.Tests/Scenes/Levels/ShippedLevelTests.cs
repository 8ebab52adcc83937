using Rivet.Scenes.Levels;

namespace Rivet.Tests.Scenes.Levels;

public sealed class ShippedLevelTests
{
    public static TheoryData<string> FileNames => [.. LevelCatalog.Files.Select(file => file.FileName)];

    [Theory]
    [MemberData(nameof(FileNames))]
    public void A_shipped_level_loads(string fileName) =>
        Assert.NotEmpty(LevelCatalog.Files.Single(file => file.FileName == fileName).Blueprint.Waves);
}
