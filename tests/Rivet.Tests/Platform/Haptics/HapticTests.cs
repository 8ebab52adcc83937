/*
 * Checks haptic patterns by acting as the device: the test class sets itself as
 * HapticFeedback.Device, and Rumble notes the amplitudes it is given while _game.Run lets time
 * pass.
 */
using Rivet.Platform.Haptics;
using Vornex.Core.Runtime.Utils;

namespace Rivet.Tests.Platform.Haptics;

public sealed class HapticTests : IHapticDevice, IDisposable
{
    private readonly HeadlessHost _game = new();
    private readonly List<float> _amplitudes = [];

    bool IHapticDevice.IsSupported => true;

    [Fact]
    public void A_pattern_plays_its_pulses_in_turn_until_another_replaces_it()
    {
        Assert.False(HapticFeedback.IsSupported);
        HapticFeedback.PlayPreset(HapticPreset.HeavyImpact);

        HapticFeedback.Device = this;
        HapticFeedback.PlayPreset(HapticPreset.Success);
        Assert.Single(_amplitudes);
        _game.Run(1);
        Assert.Equal(2, _amplitudes.Count);

        HapticFeedback.PlayPreset(HapticPreset.Failure);
        HapticFeedback.PlayEmphasis(amplitude: 7, frequency: 1);
        _game.Run(1);
        // Success gave two entries and the first pulse of Failure a third, so index 3 is the
        // emphasis, limited from 7 to 1, and nothing more of Failure may follow.
        Assert.Equal([1f], _amplitudes[3..]);
    }

    [Fact]
    public void A_repeating_vibration_goes_on_until_cancelled()
    {
        HapticFeedback.Device = this;
        // One cycle of the two steps takes 200 ms, so a second gives five pulses, and Cancel must
        // prevent a sixth.
        VibrationUtils.Vibrate([100, 100], repeat: 0);
        _game.Run(1);
        VibrationUtils.Cancel();
        _game.Run(1);
        Assert.Equal(5, _amplitudes.Count);
    }

    public void Dispose() => _game.Dispose();

    void IHapticDevice.Rumble(float amplitude, float frequency, float duration) => _amplitudes.Add(amplitude);

    void IHapticDevice.Stop() { }
}
