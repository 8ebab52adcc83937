/*
 * Checks that what a canvas draws and what it lets a pointer hit agree, covering sorting, groups,
 * clips, world canvases and the shapes of images. Tests build squares through CanvasFixture, then
 * read Drawn for quads and commands, and HitAt or Click for input. Reading Drawn steps a frame, so
 * changes made just before it are taken in.
 */
using Rivet.Engine.Rendering;
using Rivet.Engine.UI;

namespace Rivet.Tests.Engine.UI;

public sealed class CanvasTests : CanvasFixture
{
    private DrawList Drawn
    {
        // Each read runs another frame, so a test that looks at several quads of one frame keeps
        // the result in a local.
        get
        {
            Game.Step();
            return Game.Host.Rendering.DrawList;
        }
    }

    [Fact]
    public void What_is_drawn_last_is_hit_first()
    {
        // Raised is nested but overrides its sorting with 5, middle has a canvas of its own at 2,
        // and the younger square covers its older sibling.
        var raised = Square(AddCanvas(new Canvas { OverrideSorting = true, SortingOrder = 5 }, Root));
        var middle = Square(AddCanvas(new Canvas { SortingOrder = 2 }));
        var (older, younger) = (Square(), Square());

        // Goes from front to back: the foremost square, marked black, must be the last quad and
        // the first hit. Switching it off uncovers the next.
        foreach (var front in new[] { raised, middle, younger, older })
        {
            front.Get<Image>()!.Color = Color.Black;
            Assert.Equal(Color.Black, Drawn.Quads[^1].A.Color);
            Assert.Same(front, HitAt(Middle));
            front.SetActive(false);
        }

        Assert.Null(HitAt(Middle));
    }

    [Fact]
    public void A_group_fades_and_unblocks_all_below_it_even_across_a_raised_canvas()
    {
        var (behind, panel) = (Square(), Square());
        var front = Square(AddCanvas(new Canvas { OverrideSorting = true, SortingOrder = 1 }, panel));
        var group = panel.Add(new CanvasGroup { Alpha = 0.5f });
        Assert.Equal(0.5f, Drawn.Quads[^1].A.Color.A);
        Assert.Same(front, HitAt(Middle));

        // The group covers the panel and the raised canvas below it, so the hit falls through both
        // to the square behind.
        group.BlocksInput = false;
        Assert.Same(behind, HitAt(Middle));
    }

    [Fact]
    public void Nothing_is_seen_or_hit_outside_a_clip()
    {
        var window = Square(size: 100);
        window.Add<ClipRect>();
        var content = Square(window, 400);
        Assert.Equal(Rect.Around(Middle, new Vector2(100)), Drawn.Commands[^1].State.Clip);
        // The window reaches 50 from the middle, so 40 is inside and 60 outside, although the
        // content itself reaches 200.
        Assert.Same(content, HitAt(Middle + new Vector2(40, 0)));
        Assert.Null(HitAt(Middle + new Vector2(60, 0)));

        // The content's own clip now starts 300 to the right of the middle and no longer meets the
        // window's, so only the window's quad is left.
        content.Add<ClipRect>();
        content.RectTransform.AnchoredPosition = new Vector2(500, 0);
        Assert.Equal(1, Drawn.Quads.Length);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_button_in_the_world_is_clicked_where_its_camera_shows_it(bool isOrthographic)
    {
        var camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = isOrthographic });
        camera.Transform.Position = new Vector3(0, 5, -10);
        camera.Transform.EulerAngles = new Vector3(30, 0, 0);
        var tray = AddCanvas(new Canvas { WorldCamera = camera });
        tray.Transform.Position = new Vector3(1, 2, 0);
        // At this scale the 200 wide button is one unit wide and spans 0.5 to 1.5 by 1.5 to 2.5.
        // The first click is just inside its corner and the second just past its right side.
        tray.Transform.LocalScale = new Vector3(0.005f);
        var button = Square(AddCanvas(new Canvas { OverrideSorting = true }, tray)).Add<Button>();
        var clicks = 0;
        button.Clicked += () => clicks++;

        var inside = camera.WorldToScreen(new Vector3(1.45f, 2.45f, 0)).XY();
        Click(inside);
        Click(camera.WorldToScreen(new Vector3(1.55f, 2, 0)).XY());
        Assert.Equal(1, clicks);
        Assert.Equal(new Vector3(0.5f, 1.5f, 0), Drawn.Quads[0].A.Position);

        // Large enough to cover the screen, this overlay square catches the click before the
        // button behind it does.
        var dimmer = Square(size: 4000);
        Click(inside);
        dimmer.SetActive(false);
        // With its camera off, the world canvas takes no clicks, even with the dimmer gone.
        camera.Enabled = false;
        Click(inside);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Two borders of 20 do not fit into a height of 20, so they shrink to 10, on both axes to stay
    /// square. The middle row then has no height, which leaves three columns of two.
    /// </summary>
    [Theory]
    [InlineData(200, 9, 20)]
    [InlineData(20, 3 * 2, 10)]
    public void A_sliced_image_keeps_its_corners_square(float height, int quads, float corner)
    {
        var image = Square().Get<Image>()!;
        image.Sprite = new Sprite("Frame", new Vector2(80), "") { Border = new Edges(20) };
        image.RectTransform.Size = new Vector2(200, height);

        var drawn = Drawn.Quads;
        Assert.Equal(quads, drawn.Length);
        Assert.Equal(new Vector3(corner, corner, 0), drawn[0].C.Position - drawn[0].A.Position);
        // The texture is still cut at its full border, 20 of 80, whatever size the corner is drawn
        // at.
        Assert.Equal(new Vector2(0.25f), drawn[0].C.Uv);
    }

    [Fact]
    public void A_filled_image_is_cut_rather_than_squeezed_and_so_is_its_shadow()
    {
        var image = Square().Get<Image>()!;
        image.Sprite = new Sprite("Jar", new Vector2(50, 100), "");
        (image.PreserveAspect, image.FillAxis, image.FillAmount) = (true, Axis.Vertical, 0.25f);
        var shadow = image.Owner.Add<Shadow>();

        // Keeping its shape, the jar is 100 by 200 in the square. A quarter of the height ends 50
        // below the middle, and the texture ends at 0.25 too, where squeezing would show all of
        // it. The shadow is drawn first, so it is quad 0.
        var drawn = Drawn.Quads;
        Assert.Equal(Middle + new Vector2(50, -50), drawn[1].C.Position.XY());
        Assert.Equal(new Vector2(1, 0.25f), drawn[1].C.Uv);
        Assert.Equal(shadow.Offset, (drawn[0].C.Position - drawn[1].C.Position).XY());
    }

    private SceneObject? HitAt(Vector2 point) => Game.Host.Ui.HitTest(point)?.Owner;
}
