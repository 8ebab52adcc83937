using Rivet.Engine.Rendering;

namespace Rivet.Engine.UI;

/// <summary>
/// A clipped window onto a child that is dragged along one axis and resists being pulled past its ends. It moves on
/// unscaled time, and is a graphic only so that the gaps in its content can be dragged too.
/// </summary>
public abstract class Scroller : Graphic, IDragHandler
{
    private const float Give = 0.55f;
    private const float SpringRate = 14;
    private const float SpeedSmoothing = 25;

    private float _pull;
    private float _draggedThisFrame;

    private protected Scroller()
    {
        Color = Color.Clear;
        CatchesPointer = true;
    }

    /// <summary>The child that moves.</summary>
    public RectTransform Content { get; set; } = null!;

    public bool IsDragging { get; private set; }

    /// <summary>How far the content's top, or its left edge, has moved out of the view.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.LocalPosition.XY() + TopLeftOf(Content) - TopLeftOf(RectTransform), Onward);
        set => Content.AnchoredPosition += Onward * (value - Offset);
    }

    /// <summary>The change of <see cref="Offset"/> per second.</summary>
    public float Velocity { get; private protected set; }

    /// <summary>The way that the content moves as the offset grows.</summary>
    private protected abstract Vector2 Onward { get; }

    private protected abstract (float Min, float Max) Range { get; }

    private protected float ViewLength => LengthOf(RectTransform);

    public abstract bool WantsDrag(PointerEvent pointer);

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        IsDragging = true;
        Velocity = _draggedThisFrame = 0;

        // Undoes the resistance, so that content caught while it springs back does not jump.
        var beyond = Offset - Clamp(Offset);
        _pull = Clamp(Offset) + beyond / (Give * MathF.Max(1 - MathF.Abs(beyond) / ViewLength, 0.01f));
    }

    public void OnDrag(PointerEvent pointer)
    {
        var moved = RectTransform.ScreenToLocal(pointer.Position) - RectTransform.ScreenToLocal(pointer.Position - pointer.Delta);
        _pull += Vector2.Dot(moved ?? Vector2.Zero, Onward);
        var beyond = (_pull - Clamp(_pull)) * Give;
        var offset = Clamp(_pull) + beyond / (1 + MathF.Abs(beyond) / ViewLength);
        _draggedThisFrame += offset - Offset;
        Offset = offset;
    }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        IsDragging = false;
        if (_draggedThisFrame != 0)
        {
            SampleSpeed();
        }
    }

    protected internal override void Paint(in Painter painter) { }

    protected override void OnWake() => Owner.GetOrAdd<ClipRect>();

    protected override void OnDisable() => (IsDragging, Velocity, _draggedThisFrame) = (false, 0, 0);

    protected override void OnLateFrame()
    {
        if (IsDragging)
        {
            SampleSpeed();
        }
        else
        {
            Coast(Time.UnscaledDelta);
        }
    }

    /// <summary>Moves the content while no pointer holds it.</summary>
    private protected abstract void Coast(float seconds);

    private protected float Clamp(float offset)
    {
        var (min, max) = Range;
        return Math.Clamp(offset, min, MathF.Max(min, max));
    }

    private protected float LengthOf(RectTransform rect) => MathF.Abs(Vector2.Dot(rect.Size, Onward));

    /// <summary>One step of a critically damped spring, solved exactly so that it feels the same at any frame rate.</summary>
    /// <returns>Whether the content has come to rest on the target.</returns>
    private protected bool SpringTo(float target, float seconds)
    {
        var away = Offset - target;
        if (MathF.Abs(away) < 0.25f && MathF.Abs(Velocity) < 10)
        {
            (Offset, Velocity) = (target, 0);
            return true;
        }

        var drift = (Velocity + SpringRate * away) * seconds;
        var decay = MathF.Exp(-SpringRate * seconds);
        Offset = target + (away + drift) * decay;
        Velocity = (Velocity - SpringRate * drift) * decay;
        return false;
    }

    private static Vector2 TopLeftOf(RectTransform rect) => rect.Rect.At(Vector2.UnitY);

    private void SampleSpeed()
    {
        if (Time.UnscaledDelta is var seconds and > 0)
        {
            Velocity = float.Lerp(_draggedThisFrame / seconds, Velocity, MathF.Exp(-SpeedSmoothing * seconds));
            _draggedThisFrame = 0;
        }
    }
}
