/*
 * Checks that a figure with a misplaced bone, an unknown property or a track that fits no bone,
 * channel or order of time is refused with its path and the reason.
 */
using Rivet.Scenes.Content;

namespace Rivet.Tests.Scenes;

public sealed class FigureTests
{
    [Theory]
    [InlineData("""{ "name": "a", "parent": "b" }, { "name": "b" }""", "", "after its parent")]
    [InlineData("""{ "name": "a", "angel": 3 }""", "", "angel")]
    [InlineData("""{ "name": "a" }""", "'b.x': [[0, 1]]", "no bone named b")]
    [InlineData("""{ "name": "a" }""", "'a.size': [[0, 1]]", "a.size")]
    [InlineData("""{ "name": "a" }""", "'a.x': [[1, 0], [0, 1]]", "order of their times")]
    public void A_faulty_figure_is_refused_with_its_file_and_the_reason(string bones, string tracks, string reason)
    {
        // With two dollar signs only doubled braces insert a value, so the single ones stay part
        // of the JSON. The tracks keep their single quotes, which the parser has to accept for the
        // later faults to be reached.
        var text =
            $$"""{ "bones": [{{bones}}], "attachments": [], "clips": { "c": { "duration": 1, "tracks": { {{tracks}} } } } }""";

        var fault = Assert.Throws<InvalidDataException>(() => FigureFile.Parse("robot", text));

        Assert.StartsWith("content/art/figures/robot.json", fault.Message);
        Assert.Contains(reason, fault.Message);
    }
}
