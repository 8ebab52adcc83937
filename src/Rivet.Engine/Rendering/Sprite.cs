namespace Rivet.Engine.Rendering;

/// <summary>A picture, written as SVG so that a window can rasterise it at its own scale. Hosts may share one.</summary>
public sealed class Sprite : Asset
{
    /// <param name="size">The largest size at which it is normally seen, in screen pixels.</param>
    public Sprite(string name, Vector2 size, string svg) => (Name, Size, Svg) = (name, size, svg);

    /// <summary>A picture that code paints in place of an SVG.</summary>
    public Sprite(string name, Vector2 size, Func<Raster> paint)
        : this(name, size, svg: "") => Paint = paint;

    public Vector2 Size { get; }
    public string Svg { get; }

    /// <summary>Only a window calls it, on another thread; the sprite stays blank until it is done.</summary>
    public Func<Raster>? Paint { get; }

    /// <summary>The rim that keeps its size when the picture is stretched, in the units of <see cref="Size"/>.</summary>
    public Edges Border { get; init; }

    /// <summary>The point that the picture is held by, from its bottom left, in the units of <see cref="Size"/>.</summary>
    public Vector2 Pivot
    {
        get => float.IsNaN(field.X) ? Size / 2 : field;
        init;
    } = Vector2.NaN;

    /// <summary>Has no see-through pixel, so a window can draw it without blending.</summary>
    public bool IsOpaque { get; init; }
}
