using System.Runtime.InteropServices;

namespace Rivet.Engine.UI;

/// <summary>
/// Places the active children of its object, which keep their own sizes. It does so when it is enabled and whenever its
/// settings, its size or its children change; in between, and while it is disabled, they are free to be animated.
/// </summary>
public abstract class LayoutGroup : LayoutController
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<Item> _items = [];
    private Vector2 _size;
    private bool _isStale = true;

    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The size that just holds the children and the padding.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            Survey();
            return Measure(Items) + Padding.Total;
        }
    }

    /// <summary>The size inside the padding.</summary>
    private protected Vector2 Room => RectTransform.Size - Padding.Total;

    private ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(_items);

    internal override bool Apply()
    {
        Survey();
        if (!_isStale)
        {
            return false;
        }

        _isStale = false;
        Arrange(Items);
        return true;
    }

    protected override void OnEnable()
    {
        _isStale = true;
        base.OnEnable();
    }

    private protected abstract Vector2 Measure(ReadOnlySpan<Item> items);

    private protected abstract void Arrange(ReadOnlySpan<Item> items);

    /// <summary>How far right of and below the top left of a space something of this size begins when aligned in it.</summary>
    private protected Vector2 Align(Vector2 size, Vector2 space) => (space - size) * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <param name="corner">The child's top left, measured rightwards and downwards from that of the room.</param>
    private protected void Put(RectTransform child, Vector2 corner, Vector2 size)
    {
        var x = Padding.Left + corner.X + size.X * child.Pivot.X;
        var y = Padding.Top + corner.Y + size.Y * (1 - child.Pivot.Y);
        child.Place(TopLeft, new Vector2(x, -y), size);
    }

    private protected void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        _isStale |= !field.Equals(value);
        field = value;
    }

    private static Item? ItemOf(Transform child)
    {
        if (child is not RectTransform { Owner.IsActive: true } rect)
        {
            return null;
        }

        var size = rect.Size;
        foreach (var component in rect.Owner.Components)
        {
            if (component is LayoutElement { Enabled: true } element)
            {
                size = new Vector2(element.PreferredWidth ?? size.X, element.PreferredHeight ?? size.Y);
                return element.IgnoreLayout ? null : new Item(rect, size, rect.Pivot);
            }
        }

        return new Item(rect, size, rect.Pivot);
    }

    // Comparing a handful of children costs less than having every rectangle report its changes.
    private void Survey()
    {
        Change(ref _size, RectTransform.Size);
        var count = 0;
        foreach (var child in Transform.Children)
        {
            if (ItemOf(child) is not { } item)
            {
                continue;
            }

            if (count == _items.Count)
            {
                _items.Add(default);
            }

            ref var known = ref CollectionsMarshal.AsSpan(_items)[count++];
            if (known.Rect != item.Rect || known.Size != item.Size || known.Pivot != item.Pivot)
            {
                known = item;
                _isStale = true;
            }
        }

        _isStale |= count != _items.Count;
        CollectionsMarshal.SetCount(_items, count);
    }

    private protected readonly record struct Item(RectTransform Rect, Vector2 Size, Vector2 Pivot);
}
