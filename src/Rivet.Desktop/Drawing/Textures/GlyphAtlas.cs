using Rivet.Engine.UI;
using Silk.NET.OpenGL;

namespace Rivet.Desktop.Drawing;

/// <summary>The distance fields of the letters in use. One field serves every size and every outline.</summary>
internal sealed class GlyphAtlas : IDisposable
{
    private readonly AtlasPages _pages;
    private readonly Dictionary<ushort, (AtlasRegion, Rect)> _ready = [];
    private readonly Dictionary<ushort, Lazy<GlyphField>> _pending = [];

    public GlyphAtlas(GL gl, BackgroundWorker worker)
    {
        _pages = new AtlasPages(gl, PixelFormat.Red);
        for (var letter = '!'; letter <= '~'; letter++)
        {
            var glyph = Typeface.Default.GlyphOf(letter);
            _pending[glyph] = worker.Prepare(() => GlyphField.Render(glyph));
        }
    }

    /// <summary>Where a glyph's field lies, and the part of the glyph's space that it covers.</summary>
    public (AtlasRegion Region, Rect Ems) Find(ushort glyph)
    {
        if (!_ready.TryGetValue(glyph, out var found))
        {
            var field = _pending.Remove(glyph, out var prepared) ? prepared.Value : GlyphField.Render(glyph);
            _ready[glyph] = found = (_pages.Add(field.Pixels, field.Width, field.Height, padding: 0), field.Ems);
        }

        return found;
    }

    public void Dispose() => _pages.Dispose();
}
