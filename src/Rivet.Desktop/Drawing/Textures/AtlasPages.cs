using Silk.NET.OpenGL;

namespace Rivet.Desktop.Drawing;

/// <summary>Textures that small pictures share, so that they can be drawn together. A large one gets its own.</summary>
internal sealed class AtlasPages(GL gl, PixelFormat format) : IDisposable
{
    // No side of any texture is a power of two: a software driver would stall to compile other shaders for those.
    private const int Side = 1020;

    private readonly List<Page> _pages = [];

    /// <param name="pixels">Rows from the bottom up.</param>
    /// <param name="padding">The texels on each side that only keep the neighbours from bleeding in.</param>
    public AtlasRegion Add(ReadOnlySpan<byte> pixels, int width, int height, int padding)
    {
        var (page, x, y) = Place(width, height);
        gl.BindTexture(TextureTarget.Texture2D, page.Texture);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, format, PixelType.UnsignedByte, pixels);
        var inner = new Rect(x + padding, y + padding, width - 2 * padding, height - 2 * padding);
        return new AtlasRegion(page.Texture, new Rect(inner.Min / page.Size, inner.Max / page.Size), inner.Size);
    }

    public void Dispose() => _pages.ForEach(page => gl.DeleteTexture(page.Texture));

    private (Page Page, int X, int Y) Place(int width, int height)
    {
        if (Math.Max(width, height) > Side || width * height > Side * Side / 6)
        {
            return (AddPage(int.IsPow2(width) ? width + 1 : width, int.IsPow2(height) ? height + 1 : height, null), 0, 0);
        }

        for (var i = 0; ; i++)
        {
            var page = i < _pages.Count ? _pages[i] : AddPage(Side, Side, new ShelfPacker(Side));
            if (page.Packer?.Take(width, height) is var (x, y))
            {
                return (page, x, y);
            }
        }
    }

    private Page AddPage(int width, int height, ShelfPacker? packer)
    {
        _pages.Add(new Page(gl.NewTexture(width, height, format), new Vector2(width, height), packer));
        return _pages[^1];
    }

    private sealed record Page(uint Texture, Vector2 Size, ShelfPacker? Packer);
}
