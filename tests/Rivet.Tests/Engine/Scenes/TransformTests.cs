/*
 * Checks rotations, parenting, anchored rectangles and camera conversions against numbers worked
 * out by hand or by a second route through the maths. The 3D tests compare through Near, which
 * allows for rounding; the rectangles must match exactly. No frame is stepped, so values have to
 * be current as soon as they are set.
 */
using Rivet.Engine.Rendering;

namespace Rivet.Tests.Engine.Scenes;

public sealed class TransformTests : IDisposable
{
    private readonly HeadlessHost _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A positive X angle looks down and a positive Y angle turns +Z towards +X. Roll leaves
    /// Forward alone, so the 45 in the last case shows only when the angles are read back, where
    /// 270 must not come back as -90.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 0, 0, -0.5, 0.866)]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(30, 270, 45, -0.866, -0.5, 0)]
    public void Euler_angles_are_left_handed_and_read_back(float x, float y, float z, float forwardX, float forwardY, float forwardZ)
    {
        var transform = new SceneObject("a").Transform;
        transform.EulerAngles = new Vector3(x, y, z);

        Near(new Vector3(forwardX, forwardY, forwardZ), transform.Forward);
        Near(new Vector3(x, y, z), transform.EulerAngles);
        Near(transform.Right, Maths.LookRotation(transform.Forward, transform.Up).Rotate(Vector3.UnitX));
    }

    [Fact]
    public void A_child_can_keep_its_world_pose_and_then_follows_its_new_parent()
    {
        var (parent, child) = (new SceneObject("parent").Transform, new SceneObject("child").Transform);
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new Vector3(1, 2, 3), new Vector3(10, 20, 30), new Vector3(2));
        child.Position = new Vector3(5, 5, 5);

        // The parent is moved, turned and scaled by 2, so keeping the world pose means the child's
        // local values must all change; its local scale has to become 0.5.
        child.SetParent(parent, keepWorldPose: true);
        Near(new Vector3(5), child.Position);
        Near(Vector3.UnitZ, child.Forward);
        Near(Vector3.One, child.WorldScale);

        parent.Position += Vector3.UnitX;
        Near(new Vector3(6, 5, 5), child.Position);
    }

    [Fact]
    public void An_anchored_rectangle_follows_the_size_of_its_parent()
    {
        var parent = SceneObject.Ui("parent").RectTransform;
        var stretched = SceneObject.Ui("stretched", parent).RectTransform.Stretch(new Edges(10, 20, 30, 40));
        var corner = SceneObject.Ui("corner", stretched).RectTransform.Place(Vector2.One, new Vector2(-5), new Vector2(10));

        // Set after the children are placed, so their bounds must follow from the anchors.
        parent.Size = new Vector2(400, 200);

        // The parent spans -200 to 200 by -100 to 100. Edges are left, bottom, right, top, which
        // leaves -190 to 170 by -80 to 60. The corner is centred 5 inside the top right of that,
        // at (165, 55), and is 10 wide.
        Assert.Equal(new Rect(-190, -80, 360, 140), stretched.BoundsIn());
        Assert.Equal(new Rect(160, 50, 10, 10), corner.BoundsIn());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Screen_conversions_agree_with_what_a_camera_draws(bool isOrthographic)
    {
        var camera = new SceneObject("camera").Add(new Camera { IsOrthographic = isOrthographic });
        camera.Transform.EulerAngles = new Vector3(30, -45, 0);
        // Steps back along its own view direction, so that the camera looks at the origin and has
        // the point in front of it.
        camera.Transform.Position = camera.Transform.Forward * -20;
        var point = new Vector3(1, 2, 3);

        var screen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        var ray = camera.ScreenToRay(screen.XY());

        // Dividing by W gives -1 to 1, which is moved and scaled to pixels. Z is left out here but
        // kept for ScreenToWorld, which needs the depth.
        Near(screen with { Z = 0 }, new Vector3((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * Screen.Size / 2, 0));
        Near(point, camera.ScreenToWorld(screen));
        Near(point, ray.At(Vector3.Distance(ray.Origin, point)));
    }

    /// <summary>
    /// The tolerance leaves room for expected values given to three decimals, such as 0.866.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected}, found {actual}");
}
