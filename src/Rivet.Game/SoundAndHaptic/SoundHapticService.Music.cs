using Rivet.Engine.Audio;
using Rivet.Engine.Tweens;

namespace Rivet.Game.SoundAndHaptic;

public sealed partial class SoundHapticService
{
    private const float FadeTime = 0.2f;
    private const float FadedVolume = 0.1f;

    public string defaultBackgroundMusic = "";
    public float defaultBackgroundVolume = 1;

    private string pendingBackgroundMusic = "";

    // What to come back to. The source cannot tell: it may be in the middle of a fade, or hold a piece that plays once.
    private (AudioClip? Clip, float Volume) _background = (null, 1);

    private Routine? _musicChange;
    private bool _isStingerPlaying;

    public void SetMusicOn(bool isOn)
    {
        musicSource.Enabled = IsMusicOn = isOn;
        if (!isOn)
        {
            CancelMusicChange();
            return;
        }

        if (pendingBackgroundMusic.Length > 0)
        {
            ChangeBackgroundMusic(pendingBackgroundMusic);
        }

        RestoreBackgroundMusic();
    }

    /// <summary>Plays a stinger in place of the music. Without a <paramref name="finishedAction"/> the music returns.</summary>
    public void PlaySound(string soundType, Action? finishedAction = null)
    {
        if (!soundSource.Enabled || musicData.GetSound(soundType) is not { } clip)
        {
            return;
        }

        CancelMusicChange();
        musicSource.Stop();
        PlayOnce(soundSource, clip);
        _isStingerPlaying = true;
        StartRoutine(FinishStinger(finishedAction));
    }

    public void PlayMusic(string soundType, Action? finishedAction = null)
    {
        if (musicSource.Enabled)
        {
            PlayMusic(musicData.GetSound(soundType), finishedAction);
        }
    }

    /// <summary>Plays a piece once. Without a <paramref name="finishedAction"/> the background music returns.</summary>
    public void PlayMusic(AudioClip? clip, Action? finishedAction = null)
    {
        if (musicSource.Enabled && clip is not null)
        {
            CancelMusicChange();
            musicSource.Volume = _background.Volume;
            PlayOnce(musicSource, clip);
            StartRoutine(Finish(musicSource, finishedAction));
        }
    }

    public void ChangeBackgroundMusicDefault() => ChangeBackgroundMusic(defaultBackgroundMusic, defaultBackgroundVolume, false);

    /// <summary>Fades over to other music; while music is off, the name waits for it to be switched on.</summary>
    /// <param name="isLoop">Makes no difference: background music always loops.</param>
    public void ChangeBackgroundMusic(string soundType, float volume = 1, bool isLoop = true)
    {
        if (musicSource.Enabled)
        {
            ChangeBackgroundMusic(musicData.GetSound(soundType), volume, isLoop);
        }
        else
        {
            pendingBackgroundMusic = soundType;
        }
    }

    public void ChangeBackgroundMusic(AudioClip? clip, float volume = 1, bool isLoop = true)
    {
        if (musicSource.Enabled && clip is not null)
        {
            clip.Load();
            pendingBackgroundMusic = "";
            _background = (clip, volume);
            CancelMusicChange();
            _musicChange = StartRoutine(FadeOver(clip, volume));
        }
    }

    /// <summary>Also drops delayed effects, and whatever was to follow a stinger.</summary>
    public void StopMusic()
    {
        if (musicSource.Enabled)
        {
            musicSource.KillTweens();
            musicSource.Stop();
            StopAllRoutines();
            _isStingerPlaying = false;
        }
    }

    private static void PlayOnce(AudioSource source, AudioClip clip)
    {
        (source.Clip, source.Loop) = (clip, false);
        source.Play();
    }

    private void CancelMusicChange()
    {
        _musicChange?.Stop();
        musicSource.KillTweens();
    }

    private void RestoreBackgroundMusic()
    {
        if (!musicSource.IsPlaying && _musicChange is not { IsRunning: true })
        {
            ChangeBackgroundMusic(_background.Clip, _background.Volume);
        }
    }

    private IEnumerator<Wait> FinishStinger(Action? finishedAction) => Finish(soundSource, () =>
    {
        _isStingerPlaying = false;
        (finishedAction ?? RestoreBackgroundMusic)();
    });

    private IEnumerator<Wait> Finish(AudioSource source, Action? finishedAction)
    {
        yield return Wait.Until(() => !source.IsPlaying);
        (finishedAction ?? RestoreBackgroundMusic)();
    }

    private IEnumerator<Wait> FadeOver(AudioClip clip, float volume)
    {
        // Music asked for during a stinger, as by switching it on, starts when the stinger ends: it plays in the music's place.
        while (clip.LoadState == ClipLoadState.Loading || _isStingerPlaying)
        {
            yield return Wait.Frame;
        }

        if (clip.LoadState == ClipLoadState.Failed)
        {
            Log.Error($"The music {clip.Name} could not be loaded");
        }
        else
        {
            yield return FadeMusic(FadedVolume).WaitForEnd();
            (musicSource.Clip, musicSource.Loop) = (clip, true);
            musicSource.Play();
        }

        FadeMusic(volume);
    }

    private Motion FadeMusic(float volume) =>
        Tweening.Value(musicSource.Volume, volume, FadeTime, value => musicSource.Volume = value).SetTarget(musicSource);
}
