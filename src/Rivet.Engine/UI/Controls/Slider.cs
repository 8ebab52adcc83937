namespace Rivet.Engine.UI;

/// <summary>A value from 0 at the left or bottom to 1. When it is not interactable it is a progress bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;
    private float _grabOffset;

    public event Action<float>? ValueChanged;

    public Axis Axis { get; init; }

    /// <summary>Anchored so that it spans its parent from the start up to the value.</summary>
    public RectTransform? Fill
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Anchored at the value's point of its parent, which is the track that pointers are measured on.</summary>
    public RectTransform? Handle
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Changing it raises <see cref="ValueChanged"/>.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotice(value);
            if (_value != before)
            {
                ValueChanged?.Invoke(_value);
            }
        }
    }

    bool IDragHandler.DragsAtOnce => Interactable;

    public void SetWithoutNotice(float value)
    {
        // Written so that the NaN of "0 out of 0" reads as empty.
        _value = value > 0 ? MathF.Min(value, 1) : 0;
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);

        // A handle that is grabbed off its centre must not jump.
        _grabOffset = Handle?.ContainsScreenPoint(pointer.Position) == true ? ValueAt(pointer) - _value : 0;
        Follow(pointer);
    }

    bool IDragHandler.WantsDrag(PointerEvent pointer) => IsPressed;

    void IDragHandler.OnDragBegin(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) { }

    // An initialiser may name the rectangles before the axis.
    protected override void OnWake() => Show();

    private void Follow(PointerEvent pointer)
    {
        if (IsPressed)
        {
            Value = ValueAt(pointer) - _grabOffset;
        }
    }

    private float ValueAt(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent as RectTransform ?? RectTransform;
        return !track.Rect.IsEmpty && track.ScreenToLocal(pointer.Position) is { } local
            ? ((local - track.Rect.Min) / track.Size)[(int)Axis]
            : _value;
    }

    private void Show()
    {
        Fill?.AnchorMin = Vector2.Zero;
        Fill?.AnchorMax = Vector2.One.WithElement((int)Axis, _value);
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(0.5f).WithElement((int)Axis, _value);
    }
}
