/*
 * Keeps two complementary unit vectors, so that the same arithmetic serves rows and columns:
 * multiplying by one keeps the part along the line, by the other the part across it. Measure adds
 * sizes along the line and takes the largest across; Arrange starts from that total and walks a
 * cursor through the items.
 */
namespace Rivet.Engine.UI;

/// <summary>Places its children one after another along an axis.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    private readonly Vector2 _along;
    private readonly Vector2 _across;

    private protected LinearLayoutGroup(Vector2 along) => (_along, _across) = (along, Vector2.One - along);

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Whether the children fill the height of a row or the width of a column.</summary>
    public bool StretchAcross { get; set => Change(ref field, value); }

    private protected override Vector2 Measure(ReadOnlySpan<Item> items)
    {
        var sum = new Vector2(Spacing * Math.Max(items.Length - 1, 0));
        var largest = Vector2.Zero;
        foreach (var item in items)
        {
            sum += item.Size;
            largest = Vector2.Max(largest, item.Size);
        }

        return sum * _along + largest * _across;
    }

    private protected override void Arrange(ReadOnlySpan<Item> items)
    {
        var room = Room;
        // In a room 200 wide, centred children of 100 and 50 with spacing 10 measure 160, so they
        // start at 20 and 130.
        var cursor = Align(Measure(items), room) * _along;
        foreach (var item in items)
        {
            var size = StretchAcross ? item.Size * _along + room * _across : item.Size;
            Put(item.Rect, cursor + Align(size, room) * _across, size);
            cursor += (size + new Vector2(Spacing)) * _along;
        }
    }
}
