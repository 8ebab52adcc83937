/*
 * Checks the two ways of sparing hidden drawing: skipping quads behind a solid page, and cutting
 * covered parts out of an area.
 */
using Rivet.Desktop.Drawing;
using Rivet.Engine.UI;

namespace Rivet.Tests.Desktop.Drawing;

public sealed class OcclusionTests
{
    /// <summary>
    /// Quad 0 is Behind and quad 1 the Page, so 1 means that Behind is skipped.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(0.99f, 0, 0)]
    [InlineData(1, 2, 0)]
    public void Only_a_solid_page_over_the_whole_screen_hides_what_is_behind(float alpha, float margin, int firstQuad)
    {
        using var game = new HeadlessHost();
        var canvas = SceneObject.Ui("Canvas").Add<Canvas>().Transform;
        SceneObject.Ui("Behind", canvas).Add<Image>();
        SceneObject.Ui("Page", canvas).Add(new Image { Color = new Color(1, 1, 1, alpha) })
            .RectTransform.Stretch(new Edges(margin));

        game.Step();

        Assert.Equal(firstQuad, Occlusion.FirstVisible(game.Host.Rendering.DrawList, Screen.Size).Quad);
    }

    [Fact]
    public void What_covers_leave_of_an_area_is_drawn_exactly_once()
    {
        // The first two covers overlap, the second also runs past the area, and the third lies
        // outside it.
        Rect[] covers = [new(2, 2, 4, 4), new(4, 4, 9, 3), new(20, 0, 1, 1)];
        List<Rect> rest = [];

        Covers.CutOut(new Rect(0, 0, 10, 10), covers, rest);

        for (var cell = 0; cell < 100; cell++)
        {
            // Edges lie on whole numbers, so cell centres never fall on one.
            var point = new Vector2(cell % 10 + 0.5f, cell / 10 + 0.5f);
            Assert.Equal(covers.Any(cover => cover.Contains(point)) ? 0 : 1, rest.Count(part => part.Contains(point)));
        }
    }
}
