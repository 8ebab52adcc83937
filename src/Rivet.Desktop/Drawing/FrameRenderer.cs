using Rivet.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Rivet.Desktop.Drawing;

/// <summary>
/// Turns draw lists into pixels. Cameras draw into a multisampled target of its own; the overlay, whose pictures and
/// letters bring their own smooth edges, goes straight into the window, which so needs neither samples nor depth.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly GL _gl;
    private readonly ScreenInfo _screen;
    private readonly BackgroundWorker _worker = new();
    private readonly SpriteStore _sprites;
    private readonly GlyphAtlas _glyphs;
    private readonly Covers _covers;
    private readonly QuadBatcher _batcher;
    private readonly QuadDrawer _quads;
    private readonly MeshDrawer _meshes;
    private readonly SceneTarget _scene;
    private readonly Surround _surround;

    public FrameRenderer(GL gl, ScreenInfo screen)
    {
        (_gl, _screen) = (gl, screen);
        _sprites = new SpriteStore(gl, _worker);
        _glyphs = new GlyphAtlas(gl, _worker);
        _covers = new Covers(_sprites);
        _batcher = new QuadBatcher(_sprites, _glyphs, _covers);
        _quads = new QuadDrawer(gl);
        _meshes = new MeshDrawer(gl);
        _scene = new SceneTarget(gl);
        _surround = new Surround(gl);

        // Colours are premultiplied throughout, so one function serves for covering and for adding light.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.Disable(EnableCap.Dither);
        WarmUp();
    }

    /// <summary>Waits for the pictures that are still being made in the background.</summary>
    public void FinishSprites() => _sprites.UploadAll();

    /// <summary>Draws the last frame into the window's back buffer.</summary>
    public void Draw(RenderSystem rendering, int pixelWidth, int pixelHeight)
    {
        var viewport = Viewport.Fit(_screen, pixelWidth, pixelHeight);
        var list = rendering.DrawList;
        _sprites.Update(rendering, viewport.Scale);
        _meshes.ReleaseUnused();

        var (firstCommand, firstQuad) = Occlusion.FirstVisible(list, viewport.ScreenSize);
        _covers.Find(list, firstQuad, viewport);
        var pass = default(DrawPass);
        var isInScene = false;
        for (var i = 0; i < list.Commands.Length; i++)
        {
            var command = list.Commands[i];
            if (command.Kind == DrawKind.Pass)
            {
                pass = list.Passes[command.First];
                if (pass.IsOverlay)
                {
                    BeginOverlay(viewport, isInScene);
                }
                else if (firstCommand == 0)
                {
                    var clearColor = pass.ClearColor ?? (isInScene ? null : Color.Black);
                    _scene.BeginPass(viewport, command.First, list.Passes.Length - 1, clearColor);
                    isInScene = true;
                }
            }
            else if (i >= firstCommand && command.Kind == DrawKind.Meshes)
            {
                _meshes.Draw(list.Meshes.Slice(command.First, command.Count), pass);
            }
            else if (i >= firstCommand)
            {
                var first = Math.Max(command.First, firstQuad);
                _batcher.Build(list.Quads[first..(command.First + command.Count)], first, pass, viewport.Size);
                _quads.Draw(_batcher, command.State, pass.IsOverlay ? viewport : viewport with { X = 0, Y = 0 });
            }
        }

        _surround.Draw(viewport);
    }

    /// <summary>What has been drawn since the last swap, as the bytes of a PNG file.</summary>
    public byte[] CapturePng(int pixelWidth, int pixelHeight) => Screenshot.Capture(_gl, pixelWidth, pixelHeight);

    public void Dispose()
    {
        _worker.Dispose();
        _sprites.Dispose();
        _glyphs.Dispose();
        _quads.Dispose();
        _meshes.Dispose();
        _scene.Dispose();
        _surround.Dispose();
    }

    private void BeginOverlay(in Viewport viewport, bool hasScene)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        if (hasScene)
        {
            _scene.Resolve(_covers.Over(-1));
        }
        else
        {
            _gl.ClearColor(0, 0, 0, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }
    }

    // Drivers finish compiling a shader only when it first draws, and again for each state it draws in.
    private void WarmUp()
    {
        var viewport = Viewport.Fit(_screen, 40, 30);
        _scene.BeginPass(viewport, 0, 1, Color.Black);
        _meshes.WarmUp();
        _quads.WarmUp(viewport, testsDepth: true);
        _quads.WarmUp(viewport, testsDepth: false);
        BeginOverlay(viewport, hasScene: true);
        _quads.WarmUp(viewport, testsDepth: false);
        _surround.Draw(viewport);
        _gl.Finish();
    }
}
