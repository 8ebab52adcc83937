using Rivet.Platform.Haptics;

namespace Rivet.Game.SoundAndHaptic;

/// <summary>The names from which sounds and haptics are chosen.</summary>
public sealed class SoundTypeCollection : Asset
{
    // Sorted as unsigned numbers, so each preset stands at its own number and None comes last.
    private static readonly string[] PresetNames = Enum.GetNames<HapticPreset>();

    public List<string> soundTypes = [];
    public List<string> hapticPresetTypes = [.. PresetNames];

    /// <summary>The number of the <see cref="HapticPreset"/> with exactly this name, or -1.</summary>
    public static int GetPresetType(string name) =>
        name == nameof(HapticPreset.None) ? (int)HapticPreset.None : Array.IndexOf(PresetNames, name);
}
