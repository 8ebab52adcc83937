/*
 * Build gives each draw the number of a batch through Join, sorts the draws by that number and
 * writes their instances in the same order. A batch's instances therefore start where the counts
 * of the batches before it end. The lists are reused, so the spans handed out hold good only until
 * the next Build.
 */
using System.Runtime.InteropServices;
using Rivet.Engine.Rendering;

namespace Rivet.Desktop.Drawing;

/// <summary>Gathers the draws of one mesh into one batch wherever that cannot change the picture.</summary>
internal sealed class MeshBatcher
{
    private readonly Dictionary<MeshBatch, int> _open = [];
    private readonly List<(MeshBatch Batch, int Count)> _batches = [];
    private readonly List<long> _order = [];
    private readonly List<MeshInstance> _instances = [];

    public ReadOnlySpan<(MeshBatch Batch, int Count)> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The instances of all batches, one batch after the other.</summary>
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    public static bool IsSolid(in MeshDraw draw) => draw.Material.Queue is > RenderQueue.Background and < RenderQueue.SeeThrough;

    /// <summary>
    /// A negative determinant means that the world matrix flips the mesh, which reverses the
    /// winding of its triangles.
    /// </summary>
    public static bool IsMirrored(in MeshDraw draw) =>
        Vector3.Dot(Vector3.Cross(draw.World.X.AsVector3(), draw.World.Y.AsVector3()), draw.World.Z.AsVector3()) < 0;

    public void Reserve(int drawCount)
    {
        _open.EnsureCapacity(drawCount);
        _batches.EnsureCapacity(drawCount);
        _order.EnsureCapacity(drawCount);
        _instances.EnsureCapacity(drawCount);
    }

    public void Build(ReadOnlySpan<MeshDraw> draws, in Matrix4x4 view)
    {
        _open.Clear();
        _batches.Clear();
        _order.Clear();
        _instances.Clear();
        for (var i = 0; i < draws.Length; i++)
        {
            ref readonly var draw = ref draws[i];
            var index = Join(new MeshBatch(draw.Mesh, draw.Part, IsMirrored(draw), IsSolid(draw)));
            CollectionsMarshal.AsSpan(_batches)[index].Count++;
            // The batch fills the upper 32 bits and the draw's index the lower, so sorting groups
            // by batch and keeps the given order within each. The cast to int below drops the
            // batch again.
            _order.Add((long)index << 32 | (uint)i);
        }

        _order.Sort();
        foreach (var entry in _order)
        {
            _instances.Add(MeshInstance.Of(draws[(int)entry], view));
        }
    }

    private int Join(MeshBatch batch)
    {
        if (_open.TryGetValue(batch, out var index))
        {
            return index;
        }

        // Nothing may move past a blended draw, nor a blended draw past anything.
        if (!batch.IsSolid || _batches is [.., { Batch.IsSolid: false }])
        {
            // Solid A, B, A make two batches, but solid A, glass, solid A make three.
            _open.Clear();
        }

        _batches.Add((batch, 0));
        return _open[batch] = _batches.Count - 1;
    }
}
