namespace Rivet.Platform.Haptics;

/// <summary>One step of a pattern, in the units of <see cref="IHapticDevice.Rumble"/>. Without amplitude it is a rest.</summary>
public readonly record struct HapticPulse(float Amplitude, float Frequency, float Duration)
{
    public static HapticPulse Rest(float duration) => new(0, 0, duration);
}
