using Rivet.Engine.Rendering;

namespace Rivet.Engine.UI;

/// <summary>A host's canvases: their layout, their order and what lies under a pointer.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> _ordered = [];

    public PointerRouter Pointers { get; } = new();

    internal List<Canvas> Canvases { get; } = [];
    internal LayoutQueue Layouts { get; } = new();

    /// <summary>The frontmost graphic that stops a pointer at this point of the screen.</summary>
    public Graphic? HitTest(Vector2 screenPoint)
    {
        Order();
        for (var i = _ordered.Count - 1; i >= 0; i--)
        {
            if (_ordered[i].WorldCamera?.IsRunning != false && CanvasWalk.Hit(_ordered[i], screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Arranges every layout now. Before it is drawn, each frame arranges those on a canvas that is on.</summary>
    public void UpdateLayout() => Layouts.Apply(skipsHidden: false);

    internal void DrawOverlays(DrawList list)
    {
        Order();
        foreach (var canvas in _ordered)
        {
            if (canvas.WorldCamera is null)
            {
                CanvasWalk.Paint(canvas, list);
            }
        }
    }

    // Back to front: canvases in the world, then overlays by sorting order, then by age.
    private void Order()
    {
        _ordered.Clear();
        foreach (var canvas in Canvases)
        {
            if (canvas.IsRunning && canvas.StandsAlone)
            {
                _ordered.Add(canvas);
            }
        }

        _ordered.Sort(static (a, b) =>
            (a.WorldCamera is null, a.SortingOrder, a.Id).CompareTo((b.WorldCamera is null, b.SortingOrder, b.Id)));
    }
}
