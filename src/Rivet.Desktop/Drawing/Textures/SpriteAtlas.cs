using Rivet.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Rivet.Desktop.Drawing;

/// <summary>Sprites rasterised at one scale.</summary>
internal sealed class SpriteAtlas(GL gl, BackgroundWorker worker, float scale) : IDisposable
{
    private const int UploadTexelsPerFrame = 500_000;

    private readonly AtlasPages _pages = new(gl, PixelFormat.Bgra);
    private readonly Dictionary<Sprite, AtlasRegion[]> _ready = [];
    private readonly Dictionary<Sprite, Lazy<SpriteImage[]>> _pending = [];
    private readonly HashSet<Sprite> _drawnBlank = [];
    private AtlasRegion[]? _blank;
    private volatile bool _isDisposed;

    public float Scale => scale;
    public bool IsComplete => _pending.Count == 0;

    /// <summary>How many pictures have been put into the atlas in place of the blank that was drawn while they were made.</summary>
    public int Reveals { get; private set; }

    public void Request(Sprite sprite)
    {
        if (!_ready.ContainsKey(sprite) && !_pending.ContainsKey(sprite))
        {
            _pending[sprite] = Prepare(sprite);
        }
    }

    public void RequestAllOf(SpriteAtlas other)
    {
        foreach (var sprite in other._ready.Keys.Concat(other._pending.Keys))
        {
            Request(sprite);
        }
    }

    /// <summary>The sprite from its largest size to its smallest. An SVG that is not ready is finished on the spot.</summary>
    public AtlasRegion[] LevelsOf(Sprite sprite)
    {
        if (_ready.TryGetValue(sprite, out var levels))
        {
            return levels;
        }

        if (sprite.Paint is null)
        {
            return Upload(sprite);
        }

        Request(sprite);
        _drawnBlank.Add(sprite);
        return _blank ??= Place([SpriteImage.Blank()]);
    }

    /// <summary>Takes in a frame's share of what the background has finished.</summary>
    public void UploadFinished()
    {
        var texels = 0f;
        foreach (var (sprite, images) in _pending)
        {
            if (images.IsValueCreated && texels < UploadTexelsPerFrame)
            {
                var size = Upload(sprite)[0].Size;
                texels += size.X * size.Y;
            }
        }
    }

    public void UploadAll()
    {
        foreach (var sprite in _pending.Keys)
        {
            Upload(sprite);
        }
    }

    public void Dispose()
    {
        _isDisposed = true;
        _pages.Dispose();
    }

    private Lazy<SpriteImage[]> Prepare(Sprite sprite) => worker.Prepare(() => _isDisposed ? [] : TryRasterise(sprite));

    // A faulty picture yields nothing here and is reported on upload, because only the game's thread has a log.
    private SpriteImage[] TryRasterise(Sprite sprite)
    {
        try
        {
            return SpriteImage.Rasterise(sprite, scale);
        }
        catch (Exception)
        {
            return [];
        }
    }

    private AtlasRegion[] Upload(Sprite sprite)
    {
        if (_drawnBlank.Remove(sprite))
        {
            Reveals++;
        }

        var images = _pending.Remove(sprite, out var prepared) ? prepared.Value : TryRasterise(sprite);
        if (images.Length == 0)
        {
            Log.Error($"The sprite '{sprite.Name}' cannot be drawn and stays blank.");
            images = [SpriteImage.Blank()];
        }

        return _ready[sprite] = Place(images);
    }

    private AtlasRegion[] Place(SpriteImage[] images)
    {
        var levels = new AtlasRegion[images.Length];
        for (var i = 0; i < images.Length; i++)
        {
            using var image = images[i];
            levels[i] = _pages.Add(image.Pixels, image.Width, image.Height, SpriteImage.Padding) with { Solid = image.Solid };
        }

        return levels;
    }
}
