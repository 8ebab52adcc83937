/*
 * Checks that a MeshCuller drops a ball only if a solid wall hides it entirely. The view is
 * orthographic and looks along positive z, so x and z alone decide what covers what.
 */
using Rivet.Desktop.Drawing;
using Rivet.Engine.Rendering;

namespace Rivet.Tests.Desktop.Drawing;

public sealed class MeshCullerTests
{
    private static readonly Material Paint = new("Paint", Color.White);
    private static readonly Mesh Wall = Solids.Box(new Vector3(4, 4, 0.4f), bevel: 0.05f);
    private static readonly Mesh Ball = Solids.Ball(0.5f);

    /// <summary>
    /// The wall fills z 9.8 to 10.2 and x −2 to 2, and the ball has a radius of 0.5. At z = 10.25
    /// its front reaches 9.75, through the wall's face; at x = 1.52 its side reaches 2.02, past the
    /// edge.
    /// </summary>
    [Theory]
    [InlineData(0, 11, false, 1, false)]
    [InlineData(0, 11, false, -1, false)]
    [InlineData(0, 11, true, 1, true)]
    [InlineData(0, 9, false, 1, true)]
    [InlineData(0, 10.25f, false, 1, true)]
    [InlineData(1.52f, 11, false, 1, true)]
    public void A_ball_is_left_out_only_when_wholly_behind_a_solid_wall(float x, float z, bool isGlass, int mirror, bool isKept)
    {
        var material = Paint with { Queue = isGlass ? RenderQueue.SeeThrough : RenderQueue.Opaque };
        var wall = new MeshDraw(Wall, 0, material, Matrix4x4.CreateScale(mirror, 1, 1) * Matrix4x4.CreateTranslation(0, 0, 10));
        var ball = Place(Ball, x, z);

        Assert.Equal(isKept ? [ball, wall] : [wall], Visible(ball, wall));
    }

    [Fact]
    public void A_ball_is_seen_through_a_slit_wherever_that_lies()
    {
        for (var x = 0f; x < 0.3f; x += 0.01f)
        {
            var ball = Place(Ball, x, 11);
            // Each wall is 2 to either side of its centre, so offsets of 2.02 leave a slit 0.04
            // wide in front of the ball's middle.
            Assert.Contains(ball, Visible(Place(Wall, x - 2.02f, 10), Place(Wall, x + 2.02f, 10), ball));
        }
    }

    private static MeshDraw Place(Mesh mesh, float x, float z) => new(mesh, 0, Paint, Matrix4x4.CreateTranslation(x, 0, z));

    private static MeshDraw[] Visible(params MeshDraw[] draws)
    {
        var pass = new DrawPass(Matrix4x4.Identity, Matrix4x4.CreateOrthographicLeftHanded(18, 32, 0.3f, 200));
        return new MeshCuller().Visible(draws, pass).ToArray();
    }
}
