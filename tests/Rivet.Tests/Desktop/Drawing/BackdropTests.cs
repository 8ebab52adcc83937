/*
 * Checks how a Backdrop finds the dimmer in a draw list and decides, frame by frame, whether what
 * lies under it must be drawn or can be reused. FindDimmer gives the index of the dimmer's quad,
 * or a negative number, and Compare weighs the quads below that index against what it saw before.
 * A Backdrop carries state from one Compare to the next, so the order of the calls to Next is part
 * of each test. The last test watches a real popup instead of a scene built by hand.
 */
using Rivet.Desktop.Drawing;
using Rivet.Engine.Rendering;
using Rivet.Engine.UI;
using Rivet.Game.UI;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Levels;
using Rivet.Tests.Support;

namespace Rivet.Tests.Desktop.Drawing;

public sealed class BackdropTests
{
    private static readonly Viewport Window = new(0, 0, 540, 960, 540, 960, Screen.Size);

    /// <summary>
    /// The three cases are a true dimmer, a page that is opaque, and one that leaves a border of 2
    /// units uncovered.
    /// </summary>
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
        // Only the Dimmer quad is given an alpha below 1, so this tells it from the quads before
        // and after it.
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

        // Steps the game once and compares the new list; it reads pictures afresh at each call, so
        // raising the count below reaches Compare.
        Backdrop.Use Next()
        {
            game.Step();
            var list = game.Host.Rendering.DrawList;
            return backdrop.Compare(list, Backdrop.FindDimmer(list, Screen.Size), Window, [], pictures);
        }

        // The first sight has nothing to match. The second matches the first and is worth keeping,
        // and from the third on the kept picture serves.
        Assert.Equal([Backdrop.Use.Draw, Backdrop.Use.Keep, Backdrop.Use.Copy], [Next(), Next(), Next()]);

        over.AnchoredPosition += new Vector2(40, 0);
        // The confetti is drawn after the dimmer, so its move leaves the kept picture valid.
        Assert.Equal(Backdrop.Use.Copy, Next());

        behind.AnchoredPosition += new Vector2(40, 0);
        Assert.Equal([Backdrop.Use.Draw, Backdrop.Use.Keep], [Next(), Next()]);

        // A label that fades in where it stands.
        behind.Owner.Get<Image>()!.Color = Color.White with { A = 0.5f };
        Assert.Equal([Backdrop.Use.Draw, Backdrop.Use.Keep], [Next(), Next()]);

        // A picture that has come since a quad was drawn blank.
        pictures++;
        Assert.Equal(Backdrop.Use.Draw, Next());

        backdrop.Forget();
        // The frame before was a Draw, so an unchanged scene would now give Keep. Draw shows that
        // Forget dropped what was remembered.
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
        // Both cases start 60 units in front of the camera, which stands at z = −45: −45 + 60 =
        // 15. Only the parent differs.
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
            // With nothing under the dimmer, the frames would match however the camera turned.
            Assert.NotEmpty(list.Quads[..Backdrop.FindDimmer(list, Screen.Size)].ToArray());
            return backdrop.Compare(list, Backdrop.FindDimmer(list, Screen.Size), Window, [], 0);
        }

        // The carried picture turns in the world but stands still on the screen, so it is kept.
        // The other shifts on the screen by 0.002 radians a frame, and even that little must be
        // drawn anew.
        Assert.Equal(
            isCarried ? [Backdrop.Use.Draw, Backdrop.Use.Keep, Backdrop.Use.Copy] : [Backdrop.Use.Draw, Backdrop.Use.Draw, Backdrop.Use.Draw],
            [Next(), Next(), Next()]);
    }

    // After a hard level is won, the rating popup springs in over a stage that stands still: what changes under it is its
    // dimmer, and only in colour. A picture kept before the dimmer is whole would hold the popup over a faint dimmer for as
    // long as it stands.
    [Fact]
    public void A_dimmer_that_fades_in_over_a_still_stage_is_drawn_in_every_frame_until_it_is_whole()
    {
        const int RatingLevel = 4;
        using var game = TestGame.Start(new GameStart
        {
            SavedLevel = RatingLevel,
            Options = new GameOptions
            {
                Levels = () => LevelCatalog.FromTexts([.. Enumerable.Repeat($"difficulty Hard\n{Fixtures.OnePlate}", RatingLevel + 1)]),
                Configure = static config => config.showPopupRateStartLevel = RatingLevel,
            },
        });
        var viewport = Viewport.Fit(game.Host.Settings.Screen, 540, 960);
        var backdrop = new Backdrop();
        List<(Backdrop.Use Use, Color Dimmer)> frames = [];
        // Set before the win so that no frame is missed. A frame without a dimmer empties the
        // list, which leaves only the last unbroken run of dimmed frames, the one under the rating
        // popup.
        game.AfterFrame = () =>
        {
            var list = game.Host.Rendering.DrawList;
            var dimmer = Backdrop.FindDimmer(list, viewport.ScreenSize);
            if (dimmer < 0)
            {
                backdrop.Forget();
                frames.Clear();
                return;
            }

            frames.Add((backdrop.Compare(list, dimmer, viewport, [], 0), list.Quads[dimmer].A.Color));
        };

        game.Win();
        game.RunUntil(UIMainManager.Panel<RateMePanel>().IsVisible);
        game.Run(1);

        // Picks the frames whose dimmer colour differs from the frame before. The first frame has
        // none before it and is skipped, which also keeps the index from going below 0.
        var fading = frames.Index().Skip(1).Where(frame => frame.Item.Dimmer != frames[frame.Index - 1].Dimmer).ToList();
        // Assert.All passes on an empty list, so a dimmer that appeared at once would prove
        // nothing.
        Assert.True(fading.Count > 2);
        Assert.All(fading, static frame => Assert.Equal(Backdrop.Use.Draw, frame.Item.Use));
        // Once the colour has settled, the stage must be reused again; drawing for ever would
        // satisfy the check above.
        Assert.Equal(Backdrop.Use.Copy, frames[^1].Use);
    }
}
