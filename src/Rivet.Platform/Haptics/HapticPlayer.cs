/*
 * Plays one pattern at a time as a chain of delayed steps. Play and Stop both raise the shared
 * generation, and a step that carries an older one ends its chain.
 */
namespace Rivet.Platform.Haptics;

/// <summary>Feeds a pattern to the device step by step, on real time.</summary>
internal sealed class HapticPlayer
{
    private int _generation;

    public IHapticDevice? Device { get; set; }

    public void Play(HapticPulse[] pattern, int repeatFrom)
    {
        var generation = ++_generation;
        Step(0);

        void Step(int index)
        {
            // With three steps and repeatFrom 1 the order is 0, 1, 2, 1, 2 and so on; -1 ends it
            // below.
            index = index < pattern.Length ? index : repeatFrom;
            if (generation != _generation || index < 0 || index >= pattern.Length || Device is not { IsSupported: true })
            {
                return;
            }

            var (amplitude, frequency, duration) = pattern[index];
            if (amplitude > 0 && duration > 0)
            {
                Device.Rumble(Maths.Clamp01(amplitude), Maths.Clamp01(frequency), duration);
            }
            else
            {
                Device.Stop();
            }

            Delay.Milliseconds((int)(duration * 1000)).Then(() => Step(index + 1));
        }
    }

    public void Stop()
    {
        // Raised even without a device, so that a step still waiting does nothing.
        _generation++;
        Device?.Stop();
    }
}
