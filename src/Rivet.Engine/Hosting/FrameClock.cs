namespace Rivet.Engine;

/// <summary>A host's clocks, in seconds. They move only between frames, so a run is repeatable.</summary>
public sealed class FrameClock
{
    public const float FixedStep = 0.02f;

    // After a stall the game loses time rather than jumping ahead or falling ever further behind.
    private const double LongestFrame = 0.25;
    private const int MostFixedStepsPerFrame = 5;

    private double _unstepped;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double GameTime { get; private set; }
    public double UnscaledTime { get; private set; }

    /// <summary>Time since the start, stalls and time in the background included.</summary>
    public double RealTime { get; private set; }

    /// <summary>How far game time has run past the last fixed step, as a fraction of one.</summary>
    public float FixedStepFraction => (float)(_unstepped / FixedStep);

    internal void BeginFrame(double elapsed)
    {
        var unscaled = Math.Min(elapsed, LongestFrame);
        var scaled = unscaled * Scale;
        Frame++;
        RealTime += elapsed;
        UnscaledTime += unscaled;
        GameTime += scaled;
        UnscaledDelta = (float)unscaled;
        Delta = (float)scaled;
        _unstepped = Math.Min(_unstepped + scaled, MostFixedStepsPerFrame * (double)FixedStep);
    }

    internal bool TakeFixedStep()
    {
        if (_unstepped < FixedStep)
        {
            return false;
        }

        _unstepped -= FixedStep;
        return true;
    }
}
