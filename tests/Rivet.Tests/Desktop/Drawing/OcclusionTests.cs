using Rivet.Desktop.Drawing;
using Rivet.Engine.UI;

namespace Rivet.Tests.Desktop.Drawing;

public sealed class OcclusionTests
{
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
}
