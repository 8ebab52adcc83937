using System.Runtime.InteropServices;
using Rivet.Engine.Rendering;

namespace Rivet.Desktop.Drawing;

/// <summary>
/// Leaves out the meshes that large solid ones hide from an orthographic camera. A software driver pays for every
/// triangle, seen or not, and about half of a model's small parts are behind it.
/// </summary>
internal sealed class MeshCuller
{
    private const int Columns = 224;
    private const int Rows = 300;

    // In cells. Smaller meshes hide too little to be worth recording.
    private const float LeastCoverRadius = 7;

    // In cells. A box is grown by this much, so that a tip that peeps out between two points of the grid is found.
    private const float Margin = 0.75f;

    // The grid is slanted, so that an upright or level slit between two meshes cannot fall between its points.
    private static readonly Matrix4x4 ClipToGrid = new(new Matrix3x2(72, -21, 38, 127, Columns / 2, Rows / 2));

    private readonly DepthGrid _grid = new(Columns, Rows);
    private readonly List<MeshDraw> _visible = [];
    private readonly List<Vector3> _points = new(4096);

    // The bits of a corner's number say whether it is on the far side in x, y and z.
    private static ReadOnlySpan<int> BoxTriangles =>
        [0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6, 0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5, 0, 1, 5, 0, 5, 4, 2, 6, 7, 2, 7, 3];

    /// <summary>The draws that may be seen, in their order. Good until the next call.</summary>
    public ReadOnlySpan<MeshDraw> Visible(ReadOnlySpan<MeshDraw> draws, in DrawPass pass)
    {
        if (pass.Projection.M34 != 0)
        {
            return draws;
        }

        var toGrid = pass.View * pass.Projection * ClipToGrid;
        var cellsPerUnit = (pass.Projection * ClipToGrid).Y.Length();
        _grid.Clear();
        foreach (ref readonly var draw in draws)
        {
            var size = (draw.Mesh.Extent * ScaleOf(draw)).Length() * cellsPerUnit;
            if (MeshBatcher.IsSolid(draw) && size > LeastCoverRadius && Shows(draw, toGrid, cellsPerUnit))
            {
                Cover(draw, toGrid);
            }
        }

        _visible.Clear();
        _visible.EnsureCapacity(draws.Length);
        foreach (ref readonly var draw in draws)
        {
            if (Shows(draw, toGrid, cellsPerUnit))
            {
                _visible.Add(draw);
            }
        }

        return CollectionsMarshal.AsSpan(_visible);
    }

    private static Vector3 ScaleOf(in MeshDraw draw) => new(draw.World.X.Length(), draw.World.Y.Length(), draw.World.Z.Length());

    // The two corners that follow the first, in the order that keeps the front of a mirror image clockwise.
    private static (int Second, int Third) WindingOf(in MeshDraw draw) => MeshBatcher.IsMirrored(draw) ? (2, 1) : (1, 2);

    private void Cover(in MeshDraw draw, in Matrix4x4 worldToGrid)
    {
        var (toGrid, vertices, indices) = (draw.World * worldToGrid, draw.Mesh.Vertices, draw.Mesh.Parts[draw.Part]);
        CollectionsMarshal.SetCount(_points, vertices.Length);
        var points = CollectionsMarshal.AsSpan(_points);
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = Vector3.Transform(vertices[i].Position, toGrid);
        }

        var (second, third) = WindingOf(draw);
        for (var i = 0; i < indices.Length; i += 3)
        {
            _grid.Cover(points[indices[i]], points[indices[i + second]], points[indices[i + third]]);
        }
    }

    private bool Shows(in MeshDraw draw, in Matrix4x4 worldToGrid, float cellsPerUnit)
    {
        var toGrid = draw.World * worldToGrid;
        var extent = draw.Mesh.Extent + new Vector3(Margin / cellsPerUnit) / ScaleOf(draw);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            var side = new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2 - Vector3.One;
            corners[i] = Vector3.Transform(draw.Mesh.Center + extent * side, toGrid);
        }

        var (second, third) = WindingOf(draw);
        for (var i = 0; i < BoxTriangles.Length; i += 3)
        {
            if (_grid.Shows(corners[BoxTriangles[i]], corners[BoxTriangles[i + second]], corners[BoxTriangles[i + third]]))
            {
                return true;
            }
        }

        // A mesh that is pressed flat has no box to try.
        return !float.IsFinite(extent.LengthSquared());
    }
}
