namespace Rivet.Desktop.Drawing;

/// <summary>Hands out room in a square, in rows of things of about the same height.</summary>
internal sealed class ShelfPacker(int side)
{
    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private int _top;

    /// <summary>The lower left corner of a free rectangle, or null when the square has none.</summary>
    public (int X, int Y)? Take(int width, int height)
    {
        var index = _shelves.FindIndex(shelf =>
            shelf.Used + width <= side && height <= shelf.Height && shelf.Height <= height * 1.5f);
        if (index < 0)
        {
            if (width > side || _top + height > side)
            {
                return null;
            }

            index = _shelves.Count;
            _shelves.Add((_top, height, 0));
            _top += height;
        }

        var (y, shelfHeight, x) = _shelves[index];
        _shelves[index] = (y, shelfHeight, x + width);
        return (x, y);
    }
}
