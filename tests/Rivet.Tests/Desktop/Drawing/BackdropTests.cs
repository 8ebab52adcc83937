using Rivet.Desktop.Drawing;
using Rivet.Engine.Rendering;
using Rivet.Engine.UI;

namespace Rivet.Tests.Desktop.Drawing;

public sealed class BackdropTests
{
    private static readonly Viewport Window = new(0, 0, 540, 960, 540, 960, Screen.Size);

    [Theory]
    [InlineData(0.6f, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(0.6f, 2, false)]
    public void Only_a_see_through_plain_quad_over_the_whole_screen_is_a_dimmer(float alpha, float margin, bool isDimmer)
    {
        using var game = new HeadlessHost();
        var canvas = SceneObject.Ui("Canvas").Add<Canvas>().Transform;
        SceneObject.Ui("Behind", canvas).Add<Image>();
        SceneObject.Ui("Dimmer", canvas).Add(new Image { Color = new Color(0, 0, 0, alpha) }).RectTransform.Stretch(new Edges(margin));
        SceneObject.Ui("Board", canvas).Add<Image>();

        game.Step();

        var list = game.Host.Rendering.DrawList;
        var dimmer = Backdrop.FindDimmer(list, Screen.Size);
        Assert.Equal(isDimmer, dimmer >= 0);
        Assert.True(dimmer < 0 || list.Quads[dimmer].A.Color.A < 1);
    }

    [Fact]
    public void What_lies_under_the_dimmer_is_kept_once_it_stands_still_and_drawn_again_when_it_moves()
    {
        using var game = new HeadlessHost();
        var canvas = SceneObject.Ui("Canvas").Add<Canvas>().Transform;
        var behind = SceneObject.Ui("Behind", canvas).Add<Image>().RectTransform;
        SceneObject.Ui("Dimmer", canvas).Add(new Image { Color = new Color(0, 0, 0, 0.6f) }).RectTransform.Stretch(new Edges(0));
        var over = SceneObject.Ui("Confetti", canvas).Add<Image>().RectTransform;
        var backdrop = new Backdrop();
        var pictures = 0L;

        Backdrop.Use Next()
        {
            game.Step();
            var list = game.Host.Rendering.DrawList;
            return backdrop.Compare(list, Backdrop.FindDimmer(list, Screen.Size), Window, [], pictures);
        }

        Assert.Equal([Backdrop.Use.Draw, Backdrop.Use.Keep, Backdrop.Use.Copy], [Next(), Next(), Next()]);

        over.AnchoredPosition += new Vector2(40, 0);
        Assert.Equal(Backdrop.Use.Copy, Next());

        behind.AnchoredPosition += new Vector2(40, 0);
        Assert.Equal([Backdrop.Use.Draw, Backdrop.Use.Keep], [Next(), Next()]);

        // A picture that has come since a quad was drawn blank.
        pictures++;
        Assert.Equal(Backdrop.Use.Draw, Next());

        backdrop.Forget();
        Assert.Equal([Backdrop.Use.Draw, Backdrop.Use.Keep], [Next(), Next()]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_turning_camera_moves_the_backdrop_only_where_its_pictures_move_on_the_screen(bool isCarried)
    {
        using var game = new HeadlessHost();
        var camera = new SceneObject("Camera").Add(new Camera { ClearColor = Color.Black });
        camera.Transform.Position = new Vector3(0, 0, -45);
        var picture = new SceneObject("Background").Add(new SpriteRenderer
        {
            Sprite = new Sprite("Sky", new Vector2(64), ""),
            Size = new Vector2(40),
        });
        picture.Transform.SetParent(isCarried ? camera.Transform : null, keepWorldPose: false);
        picture.Transform.LocalPosition = new Vector3(0, 0, isCarried ? 60 : 15);
        var canvas = SceneObject.Ui("Canvas").Add<Canvas>().Transform;
        SceneObject.Ui("Dimmer", canvas).Add(new Image { Color = new Color(0, 0, 0, 0.6f) }).RectTransform.Stretch(new Edges(0));
        var backdrop = new Backdrop();

        Backdrop.Use Next()
        {
            // The slow turn of the camera behind a win.
            camera.Transform.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.002f);
            game.Step();
            var list = game.Host.Rendering.DrawList;
            Assert.NotEmpty(list.Quads[..Backdrop.FindDimmer(list, Screen.Size)].ToArray());
            return backdrop.Compare(list, Backdrop.FindDimmer(list, Screen.Size), Window, [], 0);
        }

        Assert.Equal(
            isCarried ? [Backdrop.Use.Draw, Backdrop.Use.Keep, Backdrop.Use.Copy] : [Backdrop.Use.Draw, Backdrop.Use.Draw, Backdrop.Use.Draw],
            [Next(), Next(), Next()]);
    }
}
