/*
 * Checks that a guide mask leaves a hole over its target for both painting and hit testing. The
 * test plays the mask, steps a frame, probes points around the middle of the canvas and sums the
 * painted area.
 */
using Rivet.Engine.UI;
using Rivet.Tests.Engine.UI;
using Mask = Vornex.Core.Runtime.GuideMask.GuideMask;

namespace Rivet.Tests.Vornex.Core.Runtime.GuideMask;

public sealed class GuideMaskTests : CanvasFixture
{
    [Fact]
    public void The_mask_covers_and_stops_all_but_the_place_where_its_target_was()
    {
        var button = Square();
        var target = SceneObject.Ui("Target", button.Transform).RectTransform;
        var node = SceneObject.Ui("Mask", Root.Transform);
        node.RectTransform.Stretch();
        var mask = node.Add(new Mask { _targetArea = SceneObject.Ui("Area", node.Transform).RectTransform });
        // A clear button paints nothing, so the area summed below comes from the mask alone.
        button.Get<Graphic>()!.Color = Color.Clear;
        mask.Close();

        mask.Play(target);
        // Moving the target after Play shows that the hole stays where the target was: 49 from the
        // middle still reaches the button, 51 hits the mask.
        target.AnchoredPosition = new Vector2(300);
        Game.Step();
        Assert.Same(button, Game.Host.Ui.HitTest(Middle + new Vector2(49, 0))?.Owner);
        Assert.Same(mask, Game.Host.Ui.HitTest(Middle + new Vector2(51, 0)));
        Assert.Equal(1080 * 1920 - 100 * 100, PaintedArea());

        mask.Play(null);
        Game.Step();
        Assert.Same(mask, Game.Host.Ui.HitTest(Middle));
        Assert.Equal(1080 * 1920, PaintedArea());
    }

    private float PaintedArea() => Game.Host.Rendering.DrawList.Quads.ToArray()
        .Sum(quad => Vector3.Cross(quad.B.Position - quad.A.Position, quad.C.Position - quad.A.Position).Length() / 2);
}
