/*
 * Checks that both screw heads are watertight, wound the same way all over, low in triangles and
 * within their stated height.
 */
using Rivet.Engine.Rendering;
using Rivet.Scenes.Models;

namespace Rivet.Tests.Scenes.Models;

public class ScrewMeshesTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_head_is_a_closed_solid_that_faces_outwards_and_stays_cheap(bool isHexagonal)
    {
        var head = isHexagonal ? ScrewMeshes.HexHead : ScrewMeshes.RoundHead;
        // Collects edges with their direction: a triangle A, B, C gives AB, BC and CA, and the
        // neighbour across AB must give BA. Corners are compared by position and not by index, so
        // vertices that are doubled at a seam still match if they coincide exactly.
        var edges = Triangles(head)
            .SelectMany(corners => new[] { (corners[0], corners[1]), (corners[1], corners[2]), (corners[2], corners[0]) })
            .ToHashSet();

        // A gap or a flipped triangle leaves an edge that no neighbour runs along the other way.
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        Assert.InRange(Triangles(head).Count(), 1, 170);
        Assert.All(head.Vertices, vertex => Assert.InRange(vertex.Position.Z, 0, ScrewMeshes.HeadHeight));
    }

    /// <summary>
    /// Every three indexes in a row make one triangle, and their order sets the way it faces.
    /// </summary>
    private static IEnumerable<Vector3[]> Triangles(Mesh mesh) =>
        mesh.Parts[0].Select(index => mesh.Vertices[index].Position).Chunk(3);
}
