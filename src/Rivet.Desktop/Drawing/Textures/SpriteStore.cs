using System.Diagnostics;
using Rivet.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Rivet.Desktop.Drawing;

/// <summary>Keeps sprites at the window's scale. After a resize the old ones serve until all the new ones are ready.</summary>
internal sealed class SpriteStore : IDisposable
{
    private const string WarmUpSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8" width="8" height="8">
          <linearGradient id="a"><stop stop-color="#fff"/><stop offset="1"/></linearGradient>
          <g transform="rotate(9)" opacity=".5"><rect width="8" height="8" rx="2" fill="url(#a)"/></g>
          <path d="M1 1Q7 1 7 7z" stroke="#000"/>
        </svg>
        """;

    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(0.25);

    private readonly GL _gl;
    private readonly BackgroundWorker _worker;
    private SpriteAtlas? _current;
    private SpriteAtlas? _next;
    private float _scale;
    private long _scaleChangedAt;
    private int _swaps;

    public SpriteStore(GL gl, BackgroundWorker worker)
    {
        (_gl, _worker) = (gl, worker);

        // The first SVG takes a hundred times as long as any later one.
        worker.Prepare(() => SpriteImage.Rasterise(new Sprite("Warm-up", new Vector2(8), WarmUpSvg), 1));
    }

    /// <summary>Call at the start of each frame.</summary>
    public void Update(RenderSystem rendering, float scale)
    {
        _current ??= new SpriteAtlas(_gl, _worker, scale);
        while (rendering.TakeUpcoming() is { } sprite)
        {
            _current.Request(sprite);
            _next?.Request(sprite);
        }

        _current.UploadFinished();
        if (scale != _scale)
        {
            (_scale, _scaleChangedAt) = (scale, Stopwatch.GetTimestamp());
            _next?.Dispose();
            _next = null;
        }

        if (scale != _current.Scale && Stopwatch.GetElapsedTime(_scaleChangedAt) > SettleTime)
        {
            Rescale(_current);
        }
    }

    /// <summary>Changes whenever a picture that was drawn may look otherwise in the next frame.</summary>
    public long Version => ((long)_swaps << 32) | (uint)(_current?.Reveals ?? 0);

    /// <inheritdoc cref="SpriteAtlas.LevelsOf"/>
    public AtlasRegion[] LevelsOf(Sprite sprite)
    {
        _next?.Request(sprite);
        return _current!.LevelsOf(sprite);
    }

    public void UploadAll() => _current?.UploadAll();

    public void Dispose()
    {
        _current?.Dispose();
        _next?.Dispose();
    }

    private void Rescale(SpriteAtlas current)
    {
        if (_next is null)
        {
            _next = new SpriteAtlas(_gl, _worker, _scale);
            _next.RequestAllOf(current);
        }

        _next.UploadFinished();
        if (_next.IsComplete)
        {
            current.Dispose();
            (_current, _next) = (_next, null);
            _swaps++;
        }
    }
}
