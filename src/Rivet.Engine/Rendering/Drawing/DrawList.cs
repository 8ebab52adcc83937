/*
 * Collects a frame's passes, meshes and quads in separate lists, with commands that keep their
 * common order as runs over those lists. Adding an item either lengthens the last run or starts a
 * new one.
 */
using System.Runtime.InteropServices;

namespace Rivet.Engine.Rendering;

/// <summary>One frame as plain data, in drawing order. Only a window turns it into pixels.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands = [];
    private readonly List<DrawPass> _passes = [];
    private readonly List<MeshDraw> _meshes = [];
    private readonly List<Quad> _quads = [];

    /// <summary>
    /// These spans view the lists' own storage, so take them anew after adding or clearing.
    /// </summary>
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);
    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(_passes);
    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(_meshes);
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);

    /// <summary>Applies to the quads that are added from now on.</summary>
    public QuadState State { get; set; }

    public void AddMesh(in MeshDraw mesh)
    {
        // Comes before the add, while the count is still the index that the new mesh will get.
        Extend(DrawKind.Meshes, _meshes.Count, default);
        _meshes.Add(mesh);
    }

    public void AddQuad(in Quad quad)
    {
        Extend(DrawKind.Quads, _quads.Count, State);
        _quads.Add(quad);
    }

    internal void BeginPass(in DrawPass pass)
    {
        _commands.Add(new DrawCommand(DrawKind.Pass, _passes.Count, 1, default));
        _passes.Add(pass);
    }

    internal void Clear()
    {
        _commands.Clear();
        _passes.Clear();
        _meshes.Clear();
        _quads.Clear();
    }

    /// <summary>
    /// Only the last command can grow, which keeps the drawing order. Two quads, a mesh and a quad,
    /// all quads in one state, give Quads 0 + 2, Meshes 0 + 1 and Quads 2 + 1.
    /// </summary>
    private void Extend(DrawKind kind, int index, QuadState state)
    {
        if (_commands is [.., var last] && last.Kind == kind && last.State == state)
        {
            _commands[^1] = last with { Count = last.Count + 1 };
        }
        else
        {
            _commands.Add(new DrawCommand(kind, index, 1, state));
        }
    }
}
