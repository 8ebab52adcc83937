namespace Rivet.Engine;

/// <summary>
/// The transform of an interface object: a rectangle anchored in its parent's. Anchors and the pivot are fractions,
/// (0, 0) at the bottom left and (1, 1) at the top right.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    internal RectTransform() => Fit();

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>The point of the rectangle that the position refers to and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>Where the pivot lies relative to the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Reshape(ref field, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); } = new(100);

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The actual width and height, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - Anchors.Size;
    }

    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, LocalPosition.Z);
        set
        {
            base.LocalPosition = LocalPosition with { Z = value.Z };
            AnchoredPosition = value.XY();
        }
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set => AnchoredPosition3D = value - new Vector3(Anchors.At(Pivot), 0);
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The middle of the rectangle in the world, which on an overlay canvas is the screen.</summary>
    public Vector3 WorldCenter => ToWorldPoint(new Vector3(Rect.Center, 0));

    private Rect Anchors => Parent is RectTransform { Rect: var outer } ? new(outer.At(AnchorMin), outer.At(AnchorMax)) : default;

    /// <summary>Pins the rectangle's pivot at an offset from one point of the parent.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = AnchorMax = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>Makes the rectangle fill its parent but for a margin.</summary>
    public RectTransform Stretch(Edges margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
        return this;
    }

    /// <summary>The smallest upright rectangle around this one in another transform's space, or in the world.</summary>
    public Rect BoundsIn(Transform? space = null)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var world = ToWorldPoint(new Vector3(Rect.At(new Vector2(corner & 1, corner >> 1)), 0));
            var point = (space?.ToLocalPoint(world) ?? world).XY();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return new Rect(min, max);
    }

    private protected override void OnParentChanged() => Fit();

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            Fit();
        }
    }

    private void Fit()
    {
        var anchors = Anchors;
        var size = anchors.Size + SizeDelta;
        var rect = new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        base.LocalPosition = new Vector3(anchors.At(Pivot) + AnchoredPosition, LocalPosition.Z);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        foreach (var child in Children)
        {
            (child as RectTransform)?.Fit();
        }
    }
}
