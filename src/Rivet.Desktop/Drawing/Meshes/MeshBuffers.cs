/*
 * Uploads a mesh once, with the indices of all its parts end to end, and records in a vertex array
 * how to read it. Draw then aims the per-instance inputs at a run of the caller's instance buffer
 * and draws one part from it. MeshDrawer stamps LastUsedFrame at each use and disposes of what
 * lies idle.
 */
using Rivet.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Rivet.Desktop.Drawing;

/// <summary>The driver's copy of a mesh.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private const uint FirstInstanceInput = 3;

    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;

    public MeshBuffers(GL gl, Mesh mesh)
    {
        (_gl, _mesh) = (gl, mesh);
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.FloatAttribute(0, 3, sizeof(MeshVertex), 0);
        gl.FloatAttribute(1, 3, sizeof(MeshVertex), sizeof(Vector3));
        gl.FloatAttribute(2, 4, sizeof(MeshVertex), 2 * sizeof(Vector3));

        int[] indices = [.. mesh.Parts.SelectMany(part => part)];
        // The vertex array remembers this binding, so it must be bound by now; Draw then gets the
        // indices back by binding the layout alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        for (var i = 0u; i < InstanceInputs; i++)
        {
            gl.VertexAttribDivisor(FirstInstanceInput + i, 1);
        }
    }

    public long LastUsedFrame { get; set; }

    /// <summary>
    /// The shader reads an instance as five vec4 inputs, so a new field must fill whole ones and
    /// gain a location there.
    /// </summary>
    private static int InstanceInputs => sizeof(MeshInstance) / sizeof(Vector4);

    /// <summary>Draws a part once for each of a run of the <see cref="MeshInstance"/>s in a buffer.</summary>
    public void Draw(int part, uint instances, int first, int count)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        for (var i = 0; i < InstanceInputs; i++)
        {
            var offset = first * sizeof(MeshInstance) + i * sizeof(Vector4);
            _gl.FloatAttribute(FirstInstanceInput + (uint)i, 4, sizeof(MeshInstance), offset);
        }

        // An offset in bytes: after parts of 6 and 9 indices, part 2 starts at 15 × 4 = 60.
        var start = 0;
        for (var i = 0; i < part; i++)
        {
            start += _mesh.Parts[i].Length * sizeof(int);
        }

        var length = (uint)_mesh.Parts[part].Length;
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, length, DrawElementsType.UnsignedInt, (void*)start, (uint)count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
