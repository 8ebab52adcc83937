/*
 * Draw uploads the meshes that the driver lacks, has the culler drop hidden draws and the batcher
 * group the rest, then sends all instances to one buffer and draws batch by batch. BuffersOf
 * stamps each mesh with the current frame, and ReleaseUnused advances that frame and frees meshes
 * by their stamps.
 */
using Rivet.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Rivet.Desktop.Drawing;

/// <summary>Draws lit meshes, keeping each in the driver for as long as it is in use.</summary>
internal sealed class MeshDrawer : IDisposable
{
    private const int IdleFrames = 120;

    private readonly Dictionary<Mesh, MeshBuffers> _uploaded = [];
    private readonly MeshCuller _culler = new();
    private readonly MeshBatcher _batcher = new();
    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly int _projection;
    private readonly int _up;
    private readonly uint _instances;
    private long _frame;

    public MeshDrawer(GL gl)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, LitShader.Vertex, LitShader.Fragment);
        (_projection, _up) = (_program.Uniform("projection"), _program.Uniform("up"));
        _instances = gl.GenBuffer();
    }

    public void Draw(ReadOnlySpan<MeshDraw> draws, in DrawPass pass)
    {
        // Hidden meshes too, or a model that turns by itself would allocate whenever one came into view.
        foreach (ref readonly var draw in draws)
        {
            BuffersOf(draw.Mesh);
        }

        // Room for all draws, not just the visible ones, so that the lists need not grow when
        // hidden meshes come into view.
        _batcher.Reserve(draws.Length);
        _batcher.Build(_culler.Visible(draws, pass), pass.View);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, _batcher.Instances, BufferUsageARB.StreamDraw);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        LookThrough(pass);

        // Counts of 3 and 2 put the first batch at instance 0 and the second at 3, in the order in
        // which the batcher wrote them.
        var first = 0;
        foreach (var (batch, count) in _batcher.Batches)
        {
            _gl.Switch(EnableCap.Blend, !batch.IsSolid);
            // Glass is still tested against the depth of solid meshes, but leaves none itself, so
            // it does not hide what is drawn after it.
            _gl.DepthMask(batch.IsSolid);
            _gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            BuffersOf(batch.Mesh).Draw(batch.Part, _instances, first, count);
            first += count;
        }

        _gl.Disable(EnableCap.CullFace);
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
            // With a check only every 120 frames, a mesh goes 121 to 240 frames after its last
            // use.
            if (_frame - buffers.LastUsedFrame > IdleFrames)
            {
                buffers.Dispose();
                // A .NET dictionary allows removal while it is being enumerated.
                _uploaded.Remove(mesh);
            }
        }
    }

    /// <summary>
    /// Sends a throwaway triangle through Draw, the second time as see-through, so that the blended
    /// path runs too.
    /// </summary>
    public void WarmUp()
    {
        Vector3[] corners = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX];
        var mesh = new Mesh([.. corners.Select(corner => new MeshVertex(corner, -Vector3.UnitZ, Color.White))], [0, 1, 2]);
        var solid = new MeshDraw(mesh, 0, new Material("Warm-up", Color.Black), Matrix4x4.Identity);
        var glass = solid with { Material = solid.Material with { Queue = RenderQueue.SeeThrough } };
        Draw([solid, glass], new DrawPass(Matrix4x4.Identity, Matrix4x4.Identity));

        // The driver's functions are looked up on their first call, and those that delete need it too.
        _uploaded.Remove(mesh, out var buffers);
        buffers?.Dispose();
    }

    public void Dispose()
    {
        foreach (var buffers in _uploaded.Values)
        {
            buffers.Dispose();
        }

        _program.Dispose();
        _gl.DeleteBuffer(_instances);
    }

    private unsafe void LookThrough(in DrawPass pass)
    {
        var projection = pass.Projection;
        _program.Use();
        // The matrix is stored by rows for vectors on the left; OpenGL reads those rows as
        // columns, which suits the shader's projection * vector without transposing.
        _gl.UniformMatrix4(_projection, 1, false, &projection.M11);
        // The view's second row is where the world's y axis points in the camera's space, in which
        // the shader lights.
        _gl.Uniform3(_up, pass.View.Y.AsVector3());
    }

    private MeshBuffers BuffersOf(Mesh mesh)
    {
        if (!_uploaded.TryGetValue(mesh, out var buffers))
        {
            _uploaded[mesh] = buffers = new MeshBuffers(_gl, mesh);
        }

        buffers.LastUsedFrame = _frame;
        return buffers;
    }
}
