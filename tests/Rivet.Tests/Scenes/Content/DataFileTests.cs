/*
 * Checks that a data file with an unknown property, a value of the wrong type, a bad list entry or
 * no text at all is refused with its path and the place at fault.
 */
using Rivet.Game.Data;
using Rivet.Scenes.Content;

namespace Rivet.Tests.Scenes.Content;

public sealed class DataFileTests
{
    [Theory]
    [InlineData("""{"screwPerBax": 3}""", "screwPerBax")]
    [InlineData("""{"screwPerBox": "three"}""", "screwPerBox")]
    [InlineData("""{"difficultyColors": ["#12"]}""", "difficultyColors[0]")]
    [InlineData("", "empty")]
    public void A_faulty_file_is_refused_with_its_name_and_the_place(string text, string place)
    {
        // The bare name becomes a full path in the message: "tuning" is reported as
        // content/data/tuning.json.
        var fault = Assert.Throws<InvalidDataException>(() => DataFile.Parse<GameConfig>("tuning", text));

        Assert.StartsWith("content/data/tuning.json: ", fault.Message);
        Assert.Contains(place, fault.Message);
    }
}
