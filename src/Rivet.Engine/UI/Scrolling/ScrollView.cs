/*
 * Moves the content in one of two ways while it is not dragged: springing to a target, set by the
 * wheel or by lying out of range, or gliding on with the velocity left by a drag. Coast picks
 * between them each frame, the target first. The position last left here is remembered, so that a
 * move from elsewhere can be noticed and cancels both.
 */
namespace Rivet.Engine.UI;

/// <summary>Scrolls its content freely by drag and wheel. Setting the content's position from outside ends any motion.</summary>
public sealed class ScrollView : Scroller, IWheelHandler
{
    private const float Friction = 2.5f;
    private const float RestingSpeed = 10;

    private float? _target;
    private Vector2 _leftAt;

    public bool IsHorizontal { get; init; }

    /// <summary>The distance that one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 220;

    private protected override Vector2 Onward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>
    /// Max is negative when the content is shorter than the view; Clamp then yields 0, and OnWheel
    /// declines the turn.
    /// </summary>
    private protected override (float Min, float Max) Range => (0, LengthOf(Content) - ViewLength);

    public override bool WantsDrag(PointerEvent pointer) => true;

    public override void OnDragEnd(PointerEvent pointer)
    {
        // The drag itself moved the content, so its position is recorded here; otherwise Coast
        // would take that for an outside move and drop the release velocity.
        base.OnDragEnd(pointer);
        (_target, _leftAt) = (null, Content.AnchoredPosition);
    }

    public bool OnWheel(float notches)
    {
        if (!IsDragging)
        {
            YieldToOutsideMove();
            // Turns add to a pending target: two notches of -1 from offset 0 aim at 440, if the
            // range allows.
            _target = Clamp((_target ?? Offset) - notches * WheelStep);
        }

        return Range.Max > 0;
    }

    protected override void OnEnable() => Owner.Host.Ui.Pointers.PressBegan += CatchContent;

    protected override void OnDisable()
    {
        base.OnDisable();
        _target = null;
        Owner.Host.Ui.Pointers.PressBegan -= CatchContent;
    }

    private protected override void Coast(float seconds)
    {
        YieldToOutsideMove();
        if (_target is null && Clamp(Offset) is var end && MathF.Abs(end - Offset) > 0.01f)
        {
            _target = end;
        }

        if (_target is { } target)
        {
            _target = SpringTo(Clamp(target), seconds) ? null : target;
        }
        else if (Velocity != 0)
        {
            var slower = Velocity * MathF.Exp(-Friction * seconds);
            // Integrates the decaying speed exactly, whatever the frame length: slowing from 1000
            // to 500 covers 500 / 2.5 = 200.
            Offset += (Velocity - slower) / Friction;
            Velocity = MathF.Abs(slower) < RestingSpeed ? 0 : slower;
        }

        _leftAt = Content.AnchoredPosition;
    }

    private void YieldToOutsideMove()
    {
        if (Content.AnchoredPosition != _leftAt)
        {
            (_target, Velocity, _leftAt) = (null, 0, Content.AnchoredPosition);
        }
    }

    private void CatchContent(Graphic? pressed)
    {
        if (!IsDragging && pressed?.Transform.IsWithin(Transform) == true)
        {
            (_target, Velocity) = (null, 0);
        }
    }
}
