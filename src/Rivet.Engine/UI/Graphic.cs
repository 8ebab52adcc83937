using Rivet.Engine.Rendering;

namespace Rivet.Engine.UI;

/// <summary>Something drawn on a canvas. Derive from it to draw a shape of your own.</summary>
public abstract class Graphic : Component, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether pointers stop here, even when the colour is clear.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Whether a pointer at a point of the object's own space is on this graphic.</summary>
    public virtual bool Contains(Vector2 localPoint) => RectTransform.Rect.Contains(localPoint);

    /// <summary>Adds the shapes, in the object's own space. It runs every frame, so it must not allocate.</summary>
    protected internal abstract void Paint(in Painter painter);
}
