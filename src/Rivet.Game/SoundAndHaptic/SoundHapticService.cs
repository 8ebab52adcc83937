/*
 * Plays effects and haptics by name and keeps the player's switches, while the other part of the
 * class runs the music and stingers. Initialize has to come first: it fills the clip tables and
 * sets both sources from the saved switches. Effects go through FindEffect, which checks the
 * switch and finds the clip, then play at once or from a routine that checks again after its wait.
 * StopMusic, when the music source is enabled, also ends those routines.
 */
using Rivet.Engine.Audio;
using Rivet.Game.Data;
using Rivet.Platform.Haptics;
using Vornex.Core.Runtime.Services;
using Vornex.RemoteConfig;

namespace Rivet.Game.SoundAndHaptic;

/// <summary>The one place where the game makes sound and vibration. Its three switches are saved with the player.</summary>
public sealed partial class SoundHapticService : SceneService
{
    public required AudioSource soundSource;
    public required AudioSource musicSource;

    /// <summary>The music and the stingers.</summary>
    public required SoundData musicData;

    public required SoundData effectSoundData;

    public SoundData EffectSoundData => effectSoundData;
    public bool IsSoundOn { get => GameData.Player.IsSound; set => GameData.Player.IsSound = value; }
    public bool IsMusicOn { get => GameData.Player.IsMusic; set => GameData.Player.IsMusic = value; }
    public bool IsVibrationOn { get => GameData.Player.IsVibration; set => GameData.Player.IsVibration = value; }

    /// <summary>
    /// Writing IsSoundOn directly leaves the source alone. Checking both means that turning it off
    /// that way still silences effects, while turning it on takes SetSoundOn.
    /// </summary>
    private bool CanPlayEffects => soundSource.Enabled && IsSoundOn;
    private bool CanVibrate => IsVibrationOn && HapticFeedback.IsSupported;

    public override void Initialize(Action? onInitialized = null)
    {
        base.Initialize(onInitialized);
        onInitialized?.Invoke();
        if (GameData.Player.IsFirstSession())
        {
            // In the first session the remote default replaces the music switch. This has to come
            // before the source is set from that switch below.
            IsMusicOn = ServiceManager.Require<RemoteConfigService>().GetBool(RemoteConfigParameters.MusicDefault);
        }

        soundSource.Enabled = IsSoundOn;
        musicSource.Enabled = IsMusicOn;
        musicData.Init();
        effectSoundData.Init();
        IsInitialized = true;
    }

    public void SetSoundOn(bool isOn) => soundSource.Enabled = IsSoundOn = isOn;

    public void SetVibrationOn(bool isOn) => IsVibrationOn = isOn;

    /// <summary>
    /// Sets the effects source's volume to <paramref name="volumeScale"/> and plays the effect at that scale. Repeats and
    /// stingers that follow play at the volume it leaves.
    /// </summary>
    public void PlayOneShot(string soundType, float volumeScale = 1)
    {
        if (FindEffect(soundType) is { } clip)
        {
            PlayShot(clip, volumeScale);
        }
    }

    /// <summary>Like <see cref="PlayOneShot"/>, after a wait; the volume changes only when the effect plays.</summary>
    public void PlayOneShotDelay(string soundType, float delayTime, float volumeScale = 1)
    {
        // The clip is looked up before the wait, so an unknown name is logged at once, and a call
        // made while effects are off stays silent even if they are turned on during the delay.
        if (FindEffect(soundType) is { } clip)
        {
            StartRoutine(PlayShotAfter(clip, delayTime, volumeScale));
        }
    }

    /// <summary>Plays an effect several times, each as the one before it ends.</summary>
    public void PlayManyShot(string soundType, int playCount, float volumeScale = 1) =>
        PlayManyShotDelay(soundType, playCount, 0, volumeScale);

    public void PlayManyShotDelay(string soundType, int playCount, float delayTime, float volumeScale = 1)
    {
        if (FindEffect(soundType) is { } clip)
        {
            StartRoutine(Repeat(clip, playCount, delayTime, volumeScale));
        }
    }

    /// <summary>
    /// Stingers share this source, so stopping it also ends one, and what was to follow it then
    /// runs. Waiting delays and repeats are routines and carry on.
    /// </summary>
    public void StopSound() => soundSource.Stop();

    public void PlayVibration(string hapticType)
    {
        if (CanVibrate && (HapticPreset)SoundTypeCollection.GetPresetType(hapticType) is not HapticPreset.None and var preset)
        {
            HapticFeedback.PlayPreset(preset);
            if (Log.IsVerbose)
            {
                Log.Info($"Play Vibration preset={preset}");
            }
        }
    }

    public void PlayVibration(float amplitude, float frequency, float duration)
    {
        if (CanVibrate)
        {
            HapticFeedback.PlayConstant(amplitude, frequency, duration);
            Log.Info($"Play Vibration Constants amplitude={amplitude} frequency={frequency} duration={duration}");
        }
    }

    public void PlayVibration(float amplitude, float frequency)
    {
        if (CanVibrate)
        {
            HapticFeedback.PlayEmphasis(amplitude, frequency);
            Log.Info($"Play Vibration Emphasis amplitude={amplitude} frequency={frequency}");
        }
    }

    /// <summary>
    /// With effects off the table is not searched, so no warning about a missing name is logged.
    /// </summary>
    private AudioClip? FindEffect(string soundType) => CanPlayEffects ? effectSoundData.GetSound(soundType) : null;

    private void PlayShot(AudioClip clip, float volumeScale)
    {
        soundSource.Volume = volumeScale;
        soundSource.PlayOneShot(clip, volumeScale);
    }

    private IEnumerator<Wait> PlayShotAfter(AudioClip clip, float delayTime, float volumeScale)
    {
        yield return Wait.Seconds(delayTime);
        // Effects may have been turned off during the wait.
        if (CanPlayEffects)
        {
            PlayShot(clip, volumeScale);
        }
    }

    private IEnumerator<Wait> Repeat(AudioClip clip, int playCount, float delayTime, float volumeScale)
    {
        if (delayTime > 0)
        {
            yield return Wait.Seconds(delayTime);
        }

        // The switch is checked before each play, so turning effects off ends the series. With a
        // count of 3, a delay of 1 second and a 2-second clip, plays start at about 1, 3 and 5
        // seconds. A count of zero or less plays nothing.
        for (var i = 0; i < playCount && CanPlayEffects; i++)
        {
            soundSource.PlayOneShot(clip, volumeScale);
            yield return Wait.Seconds(clip.Length);
        }
    }
}
