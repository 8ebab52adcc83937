using Rivet.Engine.UI;

namespace Rivet.Engine.Input;

/// <summary>Reports what fingers do, over the interface or not, before the frame's updates run.</summary>
public sealed class Gestures
{
    // Fingers that all but touch would make the ratio of their spreads wild.
    private const float SmallestSpread = 8;

    private readonly List<FingerTrack> _fingers = [];
    private readonly WheelPinch _wheel = new();

    public event Action<Finger>? FingerDown;

    /// <summary>Once a frame for each finger that is down, moving or not.</summary>
    public event Action<Finger>? FingerUpdate;

    /// <summary>The finger was lifted or cancelled.</summary>
    public event Action<Finger>? FingerUp;

    /// <summary>Follows the up of a finger that neither dragged nor lingered.</summary>
    public event Action<Finger>? FingerTap;

    public static Gestures Current => Host.Current.Gestures;

    /// <summary>
    /// The spread of the first two accepted fingers divided by their spread a frame ago, times the wheel's share when it
    /// was turned off the interface. It is 1 without either.
    /// </summary>
    public float PinchScale(FingerFilter filter)
    {
        FingerTrack? first = null;
        foreach (var finger in _fingers)
        {
            if (!filter.Accepts(finger.Report(isOverInterface: false)))
            {
                continue;
            }

            if (first is not null)
            {
                var now = MathF.Max(Vector2.Distance(first.Position, finger.Position), SmallestSpread);
                var before = MathF.Max(Vector2.Distance(first.LastPosition, finger.LastPosition), SmallestSpread);
                return now / before * _wheel.Scale;
            }

            first = finger;
        }

        return _wheel.Scale;
    }

    internal void BeginFrame()
    {
        foreach (var finger in _fingers)
        {
            finger.LastPosition = finger.Position;
        }
    }

    internal void Read(in InputEvent input, bool isOverInterface)
    {
        var finger = Find(input.Pointer);
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                if (finger is not null)
                {
                    Lift(finger, isOverInterface);
                }

                finger = new FingerTrack(input.Pointer, input.Position, isOverInterface);
                _fingers.Add(finger);
                FingerDown.InvokeGuarded(finger.Report(isOverInterface));
                break;
            case InputKind.PointerMove when finger is not null:
                Move(finger, input.Position);
                break;
            case InputKind.PointerUp when finger is not null:
                Move(finger, input.Position);
                var last = Lift(finger, isOverInterface);
                if (finger.IsTap)
                {
                    FingerTap.InvokeGuarded(last with { IsOverInterface = isOverInterface || last.StartedOverInterface });
                }

                break;
            case InputKind.PointerCancel when finger is not null:
                Lift(finger, isOverInterface);
                break;
            case InputKind.Wheel when !isOverInterface:
                _wheel.Turn(input.Wheel);
                break;
        }
    }

    internal void ReportHeld(UiSystem ui)
    {
        _wheel.Advance(Time.UnscaledDelta);
        foreach (var finger in _fingers)
        {
            FingerUpdate.InvokeGuarded(finger.Report(ui.HitTest(finger.Position) is not null));
        }
    }

    private void Move(FingerTrack finger, Vector2 position)
    {
        finger.Position = position;
        if (!finger.IsInGesture && finger.HasStrayed)
        {
            // The finger that rests during a pinch is no tap either.
            _fingers.ForEach(static other => other.IsInGesture = true);
        }
    }

    private Finger Lift(FingerTrack finger, bool isOverInterface)
    {
        _fingers.Remove(finger);
        var report = finger.Report(isOverInterface);

        // Or a flick would lose its last movement, which in a slow frame is all of it.
        if (report.ScaledDelta != Vector2.Zero)
        {
            FingerUpdate.InvokeGuarded(report);
        }

        FingerUp.InvokeGuarded(report);
        return report;
    }

    private FingerTrack? Find(int index)
    {
        foreach (var finger in _fingers)
        {
            if (finger.Index == index)
            {
                return finger;
            }
        }

        return null;
    }
}
