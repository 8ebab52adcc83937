using Silk.NET.OpenGL;

namespace Rivet.Desktop.Drawing;

/// <summary>The picture of a <see cref="Backdrop"/>: as large as the viewport, without samples or depth.</summary>
internal sealed class BackdropPicture(GL gl) : IDisposable
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenTexture();
    private (uint Width, uint Height) _size;

    /// <summary>Directs the overlay's drawing into the picture, which is as large as the viewport.</summary>
    public void BeginKeeping(in Viewport viewport)
    {
        if (_size != ((uint)viewport.Width, (uint)viewport.Height))
        {
            _size = ((uint)viewport.Width, (uint)viewport.Height);
            gl.BindTexture(TextureTarget.Texture2D, _color);
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, _size.Width, _size.Height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, ReadOnlySpan<byte>.Empty);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, _color, 0);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, _size.Width, _size.Height);
    }

    /// <summary>Copies the picture into the window's viewport, and leaves the window the target.</summary>
    public void CopyTo(in Viewport viewport)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0, 0, (int)_size.Width, (int)_size.Height, viewport.X, viewport.Y, viewport.X + viewport.Width,
            viewport.Y + viewport.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTexture(_color);
    }
}
