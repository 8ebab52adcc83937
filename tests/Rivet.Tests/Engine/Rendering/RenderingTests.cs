/*
 * Checks which meshes are drawn and in what order, when a renderer reports a change of visibility,
 * and whether generated solids are closed. The scene tests place named blocks along Z with Block,
 * step the headless host, then read the draw list or the collected notices. The solids test looks
 * at vertices and indices alone.
 */
using Rivet.Engine.Rendering;

namespace Rivet.Tests.Engine.Rendering;

public sealed class RenderingTests : IDisposable
{
    private readonly HeadlessHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Cameras_draw_their_layers_by_queue_with_glass_from_back_to_front()
    {
        // Created first but with the higher Order, this camera draws last, so its block ends the
        // list although it is opaque and near.
        new SceneObject("second").Add(new Camera { Order = 1, Layers = LayerMask.Of(7) });
        new SceneObject("first").Add(new Camera { Layers = ~LayerMask.Of(7) });
        Block("on the tray", 5, RenderQueue.Opaque).Owner.Layer = 7;
        // The override beats the material's opaque queue and puts this block after the glass, even
        // though it is the farthest of those seen.
        Block("highlighted", 30, RenderQueue.Opaque).QueueOverride = RenderQueue.SeeThrough + 1;
        Block("near glass", 5, RenderQueue.SeeThrough);
        Block("far glass", 10, RenderQueue.SeeThrough);
        Block("solid", 20, RenderQueue.Opaque);
        Block("behind the camera", -20, RenderQueue.Opaque);
        _game.Step();

        Assert.Equal(
            ["solid", "far glass", "near glass", "highlighted", "on the tray"],
            _game.Host.Rendering.DrawList.Meshes.ToArray().Select(draw => draw.Material.Name));
    }

    [Fact]
    public void Leaving_the_view_is_noticed_without_a_draw_list()
    {
        _game.Host.Draws = false;
        new SceneObject("camera").Add<Camera>();
        var block = Block("block", 5, RenderQueue.Opaque);
        List<bool> notices = [];
        block.VisibilityChanged += notices.Add;

        _game.RunFrames(2);
        // Ten units down at a depth of 5 is out of view. Running two frames on each side would
        // expose a notice repeated every frame.
        block.Transform.Position -= Vector3.UnitY * 10;
        _game.RunFrames(2);

        Assert.Equal([true, false], notices);
    }

    [Fact]
    public void Solids_are_closed_and_face_outwards()
    {
        // The ball is mirrored by the -1 in X, which reverses the winding of its triangles, so the
        // builder has to turn them back for this to pass.
        Mesh[] solids =
        [
            Solids.Box(new Vector3(4, 0.3f, 2), 0.1f),
            Solids.Prism([new(-2, -1), new(2, -1), new(0, 2)], 2, 0.1f, taper: 0.5f),
            Solids.Cylinder(1, 2, 0.1f),
            Solids.Cone(1, 0, 2, 0.1f),
            new MeshBuilder().Add(Solids.Ball(1), Matrix4x4.CreateScale(-1, 2, 1)).Build(),
        ];

        Assert.All(solids, solid =>
        {
            var total = Vector3.Zero;
            foreach (var corners in solid.Parts[0].Select(index => solid.Vertices[index].Position).Chunk(3))
            {
                // The cross product points out of the triangle's front, and a positive dot product
                // with a corner means away from the origin, which lies inside each solid. Over a
                // closed surface these vectors add up to zero; a missing triangle would leave its
                // own as the remainder.
                var front = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
                Assert.True(Vector3.Dot(front, corners[0]) > 0);
                total += front;
            }

            Assert.Equal(0, total.Length(), 0.001f);
        });
    }

    /// <summary>
    /// The material takes the block's name, which lets a test read the draw list as names.
    /// </summary>
    private static MeshRenderer Block(string name, float depth, int queue)
    {
        var block = new SceneObject(name);
        block.Transform.Position = Vector3.UnitZ * depth;
        return block.Add(new MeshRenderer
        {
            Mesh = Solids.Box(Vector3.One, 0.1f),
            Materials = [new Material(name, Color.White) { Queue = queue }],
        });
    }
}
