namespace Vornex.Core.Runtime.Processes.Interpolation;

/// <summary>Moves a number evenly from one value to another.</summary>
public class InterpolateProcess(float duration, float startValue, float endValue) : TimedProcess(duration)
{
    public float CurrentValue => float.Lerp(startValue, endValue, TimePortion);
}
