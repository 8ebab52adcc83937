namespace Rivet.Engine;

/// <summary>A distance for each side of a rectangle: a border or a padding.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float all)
        : this(all, all, all, all)
    {
    }

    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>The width and the height that the four sides take up together.</summary>
    public Vector2 Total => new(Left + Right, Bottom + Top);
}
