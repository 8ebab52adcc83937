using static Rivet.Platform.Haptics.HapticPulse;

namespace Rivet.Platform.Haptics;

/// <summary>Plays patterns on the current host's haptic device, each in place of the last. Without one it does nothing.</summary>
public static class HapticFeedback
{
    // A controller's motors need about this long to spin up far enough to be felt.
    private const float EmphasisDuration = 0.05f;

    /// <summary>Set by the program that owns the device.</summary>
    public static IHapticDevice? Device
    {
        get => Player.Device;
        set => Player.Device = value;
    }

    public static bool IsSupported => Device is { IsSupported: true };

    private static HapticPlayer Player => Host.Current.Local<HapticPlayer>();

    public static void PlayPreset(HapticPreset preset)
    {
        if (preset != HapticPreset.None)
        {
            Play(PatternOf(preset));
        }
    }

    /// <summary>An even rumble, in the units of <see cref="IHapticDevice.Rumble"/>.</summary>
    public static void PlayConstant(float amplitude, float frequency, float duration) =>
        Play([new(amplitude, frequency, duration)]);

    /// <summary>One short knock.</summary>
    public static void PlayEmphasis(float amplitude, float frequency) => PlayConstant(amplitude, frequency, EmphasisDuration);

    /// <param name="repeatFrom">The step from which the pattern repeats until stopped, or -1 to play it once.</param>
    public static void Play(HapticPulse[] pattern, int repeatFrom = -1) => Player.Play(pattern, repeatFrom);

    public static void Stop() => Player.Stop();

    private static HapticPulse[] PatternOf(HapticPreset preset) => preset switch
    {
        HapticPreset.Selection => [new(0.3f, 0.9f, 0.04f)],
        HapticPreset.Success => [new(0.4f, 0.6f, 0.06f), Rest(0.06f), new(0.9f, 0.9f, 0.12f)],
        HapticPreset.Warning => [new(0.9f, 0.5f, 0.12f), Rest(0.1f), new(0.5f, 0.5f, 0.06f)],
        HapticPreset.Failure => [new(0.6f, 0.5f, 0.08f), Rest(0.05f), new(0.8f, 0.3f, 0.08f), Rest(0.05f), new(1, 0.1f, 0.2f)],
        HapticPreset.LightImpact => [new(0.35f, 0.6f, 0.05f)],
        HapticPreset.MediumImpact => [new(0.6f, 0.5f, 0.08f)],
        HapticPreset.HeavyImpact => [new(1, 0.2f, 0.16f)],
        HapticPreset.RigidImpact => [new(1, 1, 0.05f)],
        HapticPreset.SoftImpact => [new(0.35f, 0.1f, 0.16f)],
        _ => [],
    };
}
