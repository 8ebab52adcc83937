/*
 * Uploads the corners of a QuadBatcher and issues one indexed draw call per batch, with the
 * shader, texture and blending that the batch asks for. One vertex array ties together the corner
 * buffer, refilled on each draw, and an index buffer that Reserve enlarges when a draw needs more
 * quads than before. Batches carry no offsets: their order and counts alone say which corners they
 * own. WarmUp goes through the same private Draw with made-up quads.
 */
using Rivet.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Rivet.Desktop.Drawing;

/// <summary>Draws batches of flat quads.</summary>
internal sealed unsafe class QuadDrawer : IDisposable
{
    /// <summary>
    /// Depth arrives between 0 and w, while OpenGL clips between -w and w, so z = 0 becomes -w and
    /// z = w stays w.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec4 cornerColor;
        layout(location = 2) in vec4 uvAndEdge;
        out vec4 color;
        out vec2 uv;
        flat out vec2 edge;
        void main()
        {
            gl_Position = vec4(position.xy, position.z * 2.0 - position.w, position.w);
            color = cornerColor;
            uv = uvAndEdge.xy;
            edge = uvAndEdge.zw;
        }
        """;

    private readonly GL _gl;
    private readonly ShaderProgram[] _programs;
    private readonly uint _layout;
    private readonly uint _corners;
    private readonly uint _indices;
    /// <summary>
    /// How many quads the index buffer can serve; 0 until the first draw fills it.
    /// </summary>
    private int _capacity;

    public QuadDrawer(GL gl)
    {
        _gl = gl;
        // Draw picks a program by casting the shading to an index, so the enum's values must run
        // from 0 without gaps.
        _programs = [.. Enum.GetValues<QuadShading>().Select(kind => new ShaderProgram(gl, VertexSource, FragmentSource(kind)))];
        (_layout, _corners, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        // The vertex array remembers this binding, so later draws get their indices by binding the
        // array alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        for (var i = 0; i < 3; i++)
        {
            // Three attributes of four floats start at bytes 0, 16 and 32 of a 48-byte corner; the
            // last holds both Uv and Edge.
            gl.FloatAttribute((uint)i, 4, sizeof(QuadCorner), i * sizeof(Vector4));
        }
    }

    /// <param name="viewport">Where the picture lies in the bound framebuffer.</param>
    public void Draw(QuadBatcher quads, QuadState state, in Viewport viewport) =>
        Draw(quads.Corners, quads.Batches, state, viewport);

    /// <summary>
    /// Draws once with each pairing of shading and blending that QuadBatcher produces, so a driver
    /// that builds shader variants on first use does so here. The square lands in the upper right
    /// quarter of the viewport, in whichever framebuffer is bound.
    /// </summary>
    public void WarmUp(in Viewport viewport, bool testsDepth)
    {
        Vector2[] square = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        QuadCorner[] corners = [.. square.Select(at => new QuadCorner(new Vector4(at, 0, 1), Vector4.UnitW, at))];
        // Sides of 3 keep these textures from being powers of two, like the atlas pages, for which
        // a driver may use other shaders.
        var (picture, field) = (_gl.NewTexture(3, 3, PixelFormat.Bgra), _gl.NewTexture(3, 3, PixelFormat.Red));
        QuadBatch[] batches =
        [
            new(QuadShading.Plain, 0, true),
            new(QuadShading.Plain, 0, false),
            new(QuadShading.Sprite, picture, true),
            new(QuadShading.Sprite, picture, false),
            new(QuadShading.Glyph, field, true),
        ];
        foreach (var batch in batches)
        {
            Draw(corners, [(batch, 1)], new QuadState(testsDepth), viewport);
        }

        _gl.DeleteTextures([picture, field]);
    }

    public void Dispose()
    {
        Array.ForEach(_programs, program => program.Dispose());
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_corners, _indices]);
    }

    private static string FragmentSource(QuadShading shading)
    {
        // For a glyph, a field value of 0.5 with an edge of (8, -3.5) gives a coverage of 0.5,
        // which scales colour and alpha alike.
        var result = shading switch
        {
            QuadShading.Sprite => "color * texture(atlas, uv)",
            QuadShading.Glyph => "color * clamp(texture(atlas, uv).r * edge.x + edge.y, 0.0, 1.0)",
            _ => "color",
        };
        return $$"""
            uniform sampler2D atlas;
            in vec4 color;
            in vec2 uv;
            flat in vec2 edge;
            out vec4 result;
            void main() { result = {{result}}; }
            """;
    }

    private void Draw(
        ReadOnlySpan<QuadCorner> corners, ReadOnlySpan<(QuadBatch, int)> batches, QuadState state, in Viewport viewport)
    {
        if (corners.IsEmpty || state.Clip is { IsEmpty: true })
        {
            return;
        }

        // Must precede Reserve, which fills whichever index buffer the bound vertex array holds.
        _gl.BindVertexArray(_layout);
        Reserve(corners.Length / 4);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        _gl.Switch(EnableCap.DepthTest, state.TestsDepth);
        _gl.DepthMask(false);
        if (state.Clip is { } clip)
        {
            var toPixels = viewport.Size / viewport.ScreenSize;
            // Rounding both edges, not the size, lets neighbours meet: at 1.5 pixels a unit, clips
            // from 1 to 2 and 2 to 3 become 2 to 3 and 3 to 4.
            var min = Vector2.Round(clip.Min * toPixels);
            var size = Vector2.Round(clip.Max * toPixels) - min;
            _gl.Enable(EnableCap.ScissorTest);
            _gl.Scissor(viewport.X + (int)min.X, viewport.Y + (int)min.Y, (uint)size.X, (uint)size.Y);
        }

        // A byte offset into the indices: a batch of 3 quads moves it by 3 * 6 * 4 = 72.
        var start = 0;
        foreach (var (batch, count) in batches)
        {
            // Blending whatever tests depth spares the driver two more variants of the shaders.
            _gl.Switch(EnableCap.Blend, batch.IsBlended || state.TestsDepth);
            _programs[(int)batch.Shading].Use();
            _gl.BindTexture(TextureTarget.Texture2D, batch.Texture);
            _gl.DrawElements(PrimitiveType.Triangles, (uint)count * 6, DrawElementsType.UnsignedInt, (void*)start);
            start += count * 6 * sizeof(int);
        }

        // Left on, the scissor would also cut later clears and draws.
        _gl.Disable(EnableCap.ScissorTest);
    }

    private void Reserve(int quads)
    {
        if (quads <= _capacity)
        {
            return;
        }

        // Doubling keeps a slowly growing scene from refilling the buffer each frame: 5,000 quads
        // reserve 10,000.
        _capacity = Math.Max(2 * quads, 4096);
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        var indices = new int[_capacity * 6];
        for (var i = 0; i < indices.Length; i++)
        {
            // Quad 2 covers i from 12 to 17 and gets corners 8, 9, 10 and 8, 10, 11.
            indices[i] = i / 6 * 4 + pattern[i % 6];
        }

        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
