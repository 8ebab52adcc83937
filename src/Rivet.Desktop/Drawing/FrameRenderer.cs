/*
 * Draws a frame by walking its draw list once, in order, with passes choosing the target and the
 * commands after them filling it. Before the walk, occlusion says where drawing may start, the
 * covers are found, and the backdrop decides whether what lies under a popup's dimmer is drawn,
 * kept as a picture or copied from it. Scene passes gather in the scene target, which is resolved
 * into the window or the picture when the overlay begins. Quads pass through one shared batcher to
 * the drawer. The backdrop and its picture carry state from frame to frame.
 */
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
    /// <summary>
    /// The batcher holds this same object, so Find must have run for the frame before any quads are
    /// built.
    /// </summary>
    private readonly Covers _covers;
    private readonly QuadBatcher _batcher;
    private readonly QuadDrawer _quads;
    private readonly MeshDrawer _meshes;
    private readonly SceneTarget _scene;
    private readonly Surround _surround;
    /// <summary>
    /// It remembers only the decision, while the pixels lie in _picture: a frame that is told Keep
    /// must fill the picture, for the next may be told Copy.
    /// </summary>
    private readonly Backdrop _backdrop = new();
    private readonly BackdropPicture _picture;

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
        _picture = new BackdropPicture(gl);

        // Colours are premultiplied throughout, so one function serves for covering and for adding light.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // At equal depth the later draw wins, so quads in one plane still cover each other in list
        // order.
        gl.DepthFunc(DepthFunction.Lequal);
        // Rows of one-byte pixels need not fill a multiple of four: at the default alignment of 4,
        // a row 5 bytes wide would be read as 8.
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
        var dimmer = firstCommand == 0 ? Backdrop.FindDimmer(list, viewport.ScreenSize) : -1;
        var use = Backdrop.Use.Draw;
        if (dimmer < 0)
        {
            // The next dimmer then starts afresh. If it stands still, its first frame is Draw, its
            // second Keep, and those after it Copy.
            _backdrop.Forget();
        }
        else
        {
            // Quads count from 0, so -1 asks for all covers. The picture may lack what lies under
            // them, and so serves only while they stay the same.
            use = _backdrop.Compare(list, dimmer, viewport, _covers.Over(-1), _sprites.Version);
        }

        // The picture already contains the dimmer, so drawing resumes one quad after it; drawn
        // again, it would darken the picture twice.
        if (use == Backdrop.Use.Copy)
        {
            (firstCommand, firstQuad) = (CommandOf(list, dimmer), dimmer + 1);
        }

        var pass = default(DrawPass);
        var isInScene = false;
        var isKeeping = false;
        for (var i = 0; i < list.Commands.Length; i++)
        {
            var command = list.Commands[i];
            if (command.Kind == DrawKind.Pass)
            {
                // Read even when the pass comes before firstCommand, since the quads that are
                // drawn later still need its view.
                pass = list.Passes[command.First];
                if (pass.IsOverlay && use == Backdrop.Use.Copy)
                {
                    _picture.CopyTo(viewport);
                }
                else if (pass.IsOverlay && use == Backdrop.Use.Keep)
                {
                    // The picture has to be the bound target before the scene is resolved into it.
                    _picture.BeginKeeping(viewport);
                    _scene.Resolve(_covers.Over(-1));
                    isKeeping = true;
                }
                else if (pass.IsOverlay)
                {
                    BeginOverlay(viewport, isInScene);
                }
                else if (firstCommand == 0)
                {
                    // Without a colour of its own, the first scene pass clears to black, and a
                    // later one keeps what is already drawn.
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
                // The end is exclusive. With quads 10 to 14 and the dimmer at 12, a Keep frame
                // draws 10 to 12 into the picture, copies it to the window, and draws 13 and 14
                // there.
                var (first, end) = (Math.Max(command.First, firstQuad), command.First + command.Count);
                if (isKeeping && dimmer < end)
                {
                    DrawQuads(list, first, dimmer + 1, command.State, pass, viewport with { X = 0, Y = 0 });
                    _picture.CopyTo(viewport);
                    (first, isKeeping) = (dimmer + 1, false);
                }

                // The scene target and the picture have their origin at the viewport's corner;
                // only the window has borders to step over.
                var target = pass.IsOverlay && !isKeeping ? viewport : viewport with { X = 0, Y = 0 };
                DrawQuads(list, first, end, command.State, pass, target);
            }
        }

        _surround.Draw(viewport);
    }

    /// <summary>
    /// Finds the last quad command that starts at or before the quad, which relies on starts rising
    /// through the list: with starts 0, 40 and 90, quad 57 belongs to the one at 40.
    /// </summary>
    private static int CommandOf(DrawList list, int quad)
    {
        var commands = list.Commands;
        var i = commands.Length - 1;
        while (i > 0 && !(commands[i].Kind == DrawKind.Quads && commands[i].First <= quad))
        {
            i--;
        }

        return i;
    }

    private void DrawQuads(DrawList list, int first, int end, QuadState state, in DrawPass pass, in Viewport target)
    {
        // The slice counts from zero, so its start in the list goes along; covers are looked up by
        // list index.
        _batcher.Build(list.Quads[first..end], first, pass, target.Size);
        _quads.Draw(_batcher, state, target);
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
        _picture.Dispose();
    }

    /// <summary>
    /// Without a scene nothing else fills the window, whose back buffer is undefined after a swap,
    /// so it is cleared.
    /// </summary>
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

        // A popup's backdrop is drawn into a picture of another format, which the driver compiles for anew.
        _picture.BeginKeeping(viewport);
        _scene.Resolve([]);
        _quads.WarmUp(viewport with { X = 0, Y = 0 }, testsDepth: false);
        _picture.CopyTo(viewport);
        _surround.Draw(viewport);
        // Blocks until the driver has carried out all of this, so that the cost falls here and not
        // in the first frame.
        _gl.Finish();
    }
}
