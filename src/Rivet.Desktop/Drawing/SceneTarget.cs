using Silk.NET.OpenGL;

namespace Rivet.Desktop.Drawing;

/// <summary>The multisampled colour and depth that cameras draw into, as large as the picture.</summary>
internal sealed class SceneTarget(GL gl) : IDisposable
{
    private const uint Samples = 4;

    // A blit would do the same, but many drivers refuse one unless the window's format happens to match.
    private readonly ShaderProgram _resolve = new(
        gl,
        """
        uniform vec2 size;
        uniform vec4 area;
        noperspective out vec2 pixel;
        void main()
        {
            vec2 corner = mix(area.xy, area.zw, vec2(gl_VertexID & 1, gl_VertexID >> 1));
            pixel = (corner + 1.0) * 0.5 * size;
            gl_Position = vec4(corner, 0.0, 1.0);
        }
        """,
        """
        uniform sampler2DMS scene;
        noperspective in vec2 pixel;
        out vec4 result;
        void main()
        {
            ivec2 at = ivec2(pixel);
            vec3 sum = texelFetch(scene, at, 0).rgb + texelFetch(scene, at, 1).rgb
                + texelFetch(scene, at, 2).rgb + texelFetch(scene, at, 3).rgb;
            result = vec4(sum * 0.25, 1.0);
        }
        """);

    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenTexture();
    private readonly uint _depth = gl.GenTexture();
    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly List<Rect> _uncovered = new(64);
    private int _area;
    private (uint Width, uint Height) _size;

    /// <summary>Directs drawing here for one of a frame's cameras. With a colour, it clears the picture.</summary>
    public void BeginPass(in Viewport viewport, int index, int count, Color? clearColor)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        if (_size != (viewport.Width, viewport.Height))
        {
            Resize(viewport);
        }

        gl.Viewport(0, 0, _size.Width, _size.Height);

        // Each camera gets a nearer share of the depths than the one before, which spares clearing them in between.
        gl.DepthRange(1 - (index + 1.0) / count, 1 - (double)index / count);
        gl.DepthMask(true);
        var buffers = index == 0 ? ClearBufferMask.DepthBufferBit : ClearBufferMask.None;
        if (clearColor is { } color)
        {
            gl.ClearColor(color.R, color.G, color.B, 1);
            buffers |= ClearBufferMask.ColorBufferBit;
        }

        gl.Clear(buffers);
    }

    /// <summary>Fills the current viewport with the averaged samples, but for what will be covered.</summary>
    public void Resolve(ReadOnlySpan<Rect> covers)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        _resolve.Use();
        gl.BindTexture(TextureTarget.Texture2DMultisample, _color);
        gl.BindVertexArray(_noVertices);
        _uncovered.Clear();
        Covers.CutOut(new Rect(-1, -1, 2, 2), covers, _uncovered);
        foreach (var area in _uncovered)
        {
            gl.Uniform4(_area, area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        }
    }

    public void Dispose()
    {
        _resolve.Dispose();
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTexture(_color);
        gl.DeleteTexture(_depth);
        gl.DeleteVertexArray(_noVertices);
    }

    private void Resize(in Viewport viewport)
    {
        _size = ((uint)viewport.Width, (uint)viewport.Height);
        Attach(FramebufferAttachment.ColorAttachment0, _color, InternalFormat.Rgba8);
        Attach(FramebufferAttachment.DepthAttachment, _depth, InternalFormat.DepthComponent24);
        _resolve.Use();
        gl.Uniform2(_resolve.Uniform("size"), viewport.Size);
        _area = _resolve.Uniform("area");
    }

    private void Attach(FramebufferAttachment attachment, uint texture, InternalFormat format)
    {
        gl.BindTexture(TextureTarget.Texture2DMultisample, texture);
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, Samples, format, _size.Width, _size.Height, true);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2DMultisample, texture, 0);
    }
}
