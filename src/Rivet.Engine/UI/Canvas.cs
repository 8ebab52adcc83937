using Rivet.Engine.Rendering;

namespace Rivet.Engine.UI;

/// <summary>
/// Draws the graphics on and below its object. A root canvas either covers the screen, so that its world is the screen
/// in pixels, or stands in the world before a camera. Switching a canvas off hides all below it and lets pointers
/// through, while the objects stay active.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>On a root canvas: the camera that sees it in the world. Without one it is an overlay.</summary>
    public Camera? WorldCamera { get; init; }

    /// <summary>On a nested overlay canvas: it is drawn by its own sorting order instead of its place in the hierarchy.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Overlays are drawn from the lowest order to the highest.</summary>
    public int SortingOrder { get; set; }

    public Canvas? ParentCanvas => Transform.Parent?.Owner.GetInParents<Canvas>();
    public Canvas Root => ParentCanvas?.Root ?? this;

    public override (Vector3 Center, float Radius) Bounds => (Transform.Position, float.MaxValue / 4);

    protected internal override int PartCount => WorldCamera is null ? 0 : 1;

    /// <summary>Whether drawing starts here, rather than arriving from the canvas above.</summary>
    internal bool StandsAlone => ParentCanvas is null || (OverrideSorting && Root.WorldCamera is null);

    protected internal override int QueueOf(int part) => RenderQueue.SeeThrough;

    protected internal override void Draw(DrawList list, int part) => CanvasWalk.Paint(this, list);

    protected override void OnWake()
    {
        Owner.Host.Ui.Canvases.Add(this);
        if (WorldCamera is null && ParentCanvas is null)
        {
            RectTransform.Place(Vector2.Zero, Screen.Size * RectTransform.Pivot, Screen.Size);
        }
    }

    protected override void OnDestroy() => Owner.Host.Ui.Canvases.Remove(this);
}
