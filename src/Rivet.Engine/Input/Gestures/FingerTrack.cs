using Rivet.Engine.UI;

namespace Rivet.Engine.Input;

/// <summary>What is remembered of a finger from its down to its up.</summary>
internal sealed class FingerTrack(int index, Vector2 start, bool startedOverInterface)
{
    private const double LongestTapSeconds = 0.5;
    private const float ReferenceDpi = 200;

    private readonly double _downTime = Time.Unscaled;
    private readonly Vector2 _start = start;

    public int Index => index;
    public Vector2 Position { get; set; } = start;

    /// <summary>Where the finger was when this frame began.</summary>
    public Vector2 LastPosition { get; set; } = start;

    /// <summary>It has dragged, or pinched with another finger. Coming back to the start does not undo that.</summary>
    public bool IsInGesture { get; set; }

    public bool HasStrayed => Vector2.Distance(Position, _start) > PointerRouter.DragThreshold;
    public bool IsTap => !IsInGesture && Time.Unscaled - _downTime <= LongestTapSeconds;

    public Finger Report(bool isOverInterface)
    {
        var scale = Screen.Dpi > 0 ? ReferenceDpi / Screen.Dpi : 1;
        return new Finger(index, _start, Position, (Position - LastPosition) * scale, isOverInterface, startedOverInterface);
    }
}
