namespace Rivet.Engine.Audio;

/// <summary>
/// Plays one clip of its own and any number of one-shots over it. What it reports follows the host's clock and not the
/// sound device, so the game behaves the same without one.
/// </summary>
public sealed class AudioSource : Component
{
    private double _clipEndsAt;
    private double _shotsEndAt;

    /// <summary>Raised for every clip that starts, one-shots included.</summary>
    public event Action<AudioClip>? Played;

    public AudioClip? Clip { get; set; }

    /// <summary>Whether <see cref="Clip"/> repeats from the next <see cref="Play"/> on.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1; it also acts on what is already playing.</summary>
    public float Volume { get; set; } = 1;

    public bool IsPlaying => Time.Unscaled < Math.Max(_clipEndsAt, _shotsEndAt);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Owner.Host.Audio.Silence(this, includingOneShots: false);
        _clipEndsAt = 0;
        if (Clip is { } clip && IsRunning)
        {
            _clipEndsAt = Loop ? double.PositiveInfinity : Time.Unscaled + clip.Length;
            Start(new Voice(this, clip, 1, Loop, IsOneShot: false));
        }
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (IsRunning)
        {
            _shotsEndAt = Math.Max(_shotsEndAt, Time.Unscaled + clip.Length);
            Start(new Voice(this, clip, volumeScale, Loops: false, IsOneShot: true));
        }
    }

    public void Stop()
    {
        Owner.Host.Audio.Silence(this, includingOneShots: true);
        _clipEndsAt = _shotsEndAt = 0;
    }

    protected override void OnDisable() => Stop();

    private void Start(Voice voice)
    {
        voice.Clip.Load();
        Owner.Host.Audio.Add(voice);
        Played?.Invoke(voice.Clip);
    }
}
