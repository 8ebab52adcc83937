using Rivet.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Rivet.Desktop.Drawing;

/// <summary>Draws lit meshes, keeping each in the driver for as long as it is in use.</summary>
internal sealed class MeshDrawer(GL gl) : IDisposable
{
    private const int IdleFrames = 120;

    private readonly Dictionary<Mesh, MeshBuffers> _uploaded = [];
    private readonly MeshBatcher _batcher = new();
    private readonly Lit _solid = new(new ShaderProgram(gl, LitShader.Vertex, LitShader.Solid));
    private readonly Lit _glass = new(new ShaderProgram(gl, LitShader.Vertex, LitShader.Glass));
    private readonly uint _instances = gl.GenBuffer();
    private long _frame;

    public void Draw(ReadOnlySpan<MeshDraw> draws, in DrawPass pass)
    {
        _batcher.Build(draws, pass.View);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        gl.BufferData(BufferTargetARB.ArrayBuffer, _batcher.Instances, BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);

        var first = 0;
        bool? wasSolid = null;
        foreach (var (batch, count) in _batcher.Batches)
        {
            if (batch.IsSolid != wasSolid)
            {
                Use(batch.IsSolid, pass);
                wasSolid = batch.IsSolid;
            }

            gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            BuffersOf(batch.Mesh).Draw(batch.Part, _instances, first, count);
            first += count;
        }

        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>Call once a frame. Lets go of the meshes that have not been drawn for a while.</summary>
    public void ReleaseUnused()
    {
        if (++_frame % IdleFrames != 0)
        {
            return;
        }

        foreach (var (mesh, buffers) in _uploaded)
        {
            if (_frame - buffers.LastUsedFrame > IdleFrames)
            {
                buffers.Dispose();
                _uploaded.Remove(mesh);
            }
        }
    }

    public void WarmUp()
    {
        Vector3[] corners = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX];
        var mesh = new Mesh([.. corners.Select(corner => new MeshVertex(corner, -Vector3.UnitZ, Color.White))], [0, 1, 2]);
        var solid = new MeshDraw(mesh, 0, new Material("Warm-up", Color.Black), Matrix4x4.Identity);
        var glass = solid with { Material = solid.Material with { Queue = RenderQueue.SeeThrough } };
        Draw([solid, glass], new DrawPass(Matrix4x4.Identity, Matrix4x4.Identity));
    }

    public void Dispose()
    {
        foreach (var buffers in _uploaded.Values)
        {
            buffers.Dispose();
        }

        _solid.Program.Dispose();
        _glass.Program.Dispose();
        gl.DeleteBuffer(_instances);
    }

    private unsafe void Use(bool isSolid, in DrawPass pass)
    {
        var lit = isSolid ? _solid : _glass;
        var projection = pass.Projection;
        lit.Program.Use();
        gl.UniformMatrix4(lit.Projection, 1, false, &projection.M11);
        gl.Uniform3(lit.Up, pass.View.Y.AsVector3());
        gl.Switch(EnableCap.Blend, !isSolid);
        gl.DepthMask(isSolid);
    }

    private MeshBuffers BuffersOf(Mesh mesh)
    {
        if (!_uploaded.TryGetValue(mesh, out var buffers))
        {
            _uploaded[mesh] = buffers = new MeshBuffers(gl, mesh);
        }

        buffers.LastUsedFrame = _frame;
        return buffers;
    }

    private sealed record Lit(ShaderProgram Program)
    {
        public int Projection { get; } = Program.Uniform("projection");
        public int Up { get; } = Program.Uniform("up");
    }
}
