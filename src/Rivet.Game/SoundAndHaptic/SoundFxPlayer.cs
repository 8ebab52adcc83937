/*
 * Passes the sound, music and haptic names set on a scene object to SoundHapticService, with
 * values from the caller or from the component's own fields. The service is looked up at each
 * call.
 */
using Vornex.Core.Runtime.Services;

namespace Rivet.Game.SoundAndHaptic;

/// <summary>Lets a scene object name its sounds and haptics. In a scene without the service it is silent.</summary>
public sealed class SoundFxPlayer : Component
{
    public string soundType = "";
    public bool randomSoundType;
    public List<string> randomSoundTypes = [];
    public float volumeScale = 1;

    /// <summary>In seconds.</summary>
    public float delayTime;

    public string hapticPreset = "";

    private static SoundHapticService? Service => ServiceManager.Get<SoundHapticService>();

    /// <summary>
    /// The volumeScale parameter hides the field of that name, so a caller who omits it gets 1, not
    /// the component's scale.
    /// </summary>
    public void PlayOneShot(string otherSoundType, float delay = 0, float volumeScale = 1)
    {
        if (delay > 0)
        {
            Service?.PlayOneShotDelay(otherSoundType, delay, volumeScale);
        }
        else
        {
            Service?.PlayOneShot(otherSoundType, volumeScale);
        }
    }

    public void PlayOneShot()
    {
        // An empty list falls back to soundType, as there is nothing to pick from.
        var name = randomSoundType && randomSoundTypes.Count > 0 ? Chance.Pick(randomSoundTypes) : soundType;
        PlayOneShot(name, delayTime, volumeScale);
    }

    public void PlayManyShot(int count) => Service?.PlayManyShotDelay(soundType, count, delayTime, volumeScale);

    public void PlayMusic() => Service?.PlayMusic(soundType);

    public void PlayHaptic(string hapticPreset) => Service?.PlayVibration(hapticPreset);

    public void PlayHaptic() => PlayHaptic(hapticPreset);
}
