using Rivet.Platform.Haptics;

namespace Vornex.Core.Runtime.Utils;

/// <summary>Drives the vibrator at full strength, in milliseconds. The game itself plays <see cref="HapticPreset"/>s.</summary>
public static class VibrationUtils
{
    private const long DefaultMilliseconds = 400;

    public static bool HasVibrator() => true;

    public static bool isAndroid() => true;

    public static void Vibrate(long milliseconds = DefaultMilliseconds) => Vibrate([0, milliseconds], repeat: -1);

    /// <param name="pattern">Milliseconds of rest and of vibration in turn, starting with a rest.</param>
    /// <param name="repeat">The index from which the pattern repeats until cancelled, or -1 to play it once.</param>
    public static void Vibrate(long[] pattern, int repeat) => HapticFeedback.Play(
        [.. pattern.Select((milliseconds, index) => new HapticPulse(index % 2, 0.5f, milliseconds / 1000f))], repeat);

    public static void Cancel() => HapticFeedback.Stop();
}
