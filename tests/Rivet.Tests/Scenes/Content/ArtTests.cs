/*
 * Holds the pictures in the art folder to two promises, that a name yields one shared sprite and
 * that each new host is told of it once, and the SVG parser to what it reads from a root element
 * and how it refuses a faulty one.
 */
using Rivet.Scenes.Content;

namespace Rivet.Tests.Scenes.Content;

public sealed class ArtTests
{
    [Fact]
    public void Every_picture_loads_once_and_is_announced_once_to_each_host()
    {
        // The search goes through subfolders, yet a picture is asked for by its bare file name,
        // without folder or extension.
        var files = Directory.GetFiles(ContentFolder.PathOf("art"), "*.svg", SearchOption.AllDirectories);
        // Without a file the loop below would pass having checked nothing.
        Assert.NotEmpty(files);
        // The list runs twice so that the second round meets pictures that are already loaded: a
        // new host must still be told of them.
        foreach (var name in files.Concat(files).Select(file => Path.GetFileNameWithoutExtension(file)))
        {
            using var game = new HeadlessHost();
            Assert.Same(Art.Get(name), Art.Get(name));
            Assert.Same(Art.Get(name), game.Host.Rendering.TakeUpcoming());
            Assert.Null(game.Host.Rendering.TakeUpcoming());
        }
    }

    [Fact]
    public void The_root_element_describes_the_sprite()
    {
        var sprite = SpriteFile.Parse(
            "a", "<svg width='40' height='20.5' data-border='1 2 3 4' data-pivot='5 6' data-opaque='true'/>");

        Assert.Equal((new Vector2(40, 20.5f), new Edges(1, 2, 3, 4)), (sprite.Size, sprite.Border));
        Assert.Equal((new Vector2(5, 6), true), (sprite.Pivot, sprite.IsOpaque));
    }

    [Theory]
    [InlineData("<svg width='40'/>", "height")]
    [InlineData("<svg width='100%' height='9'/>", "width")]
    [InlineData("<svg width='4' height='9' data-border='1 2'/>", "data-border")]
    [InlineData("<svg width=", "coin.svg")]
    public void A_faulty_picture_is_refused_with_its_name_and_the_reason(string svg, string reason)
    {
        // Broken XML has no attribute to blame, so that case expects only the file name.
        var message = Assert.Throws<InvalidDataException>(() => SpriteFile.Parse("coin", svg)).Message;

        Assert.StartsWith("coin.svg", message);
        Assert.Contains(reason, message);
    }
}
