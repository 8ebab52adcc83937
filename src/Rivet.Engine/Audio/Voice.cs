namespace Rivet.Engine.Audio;

/// <summary>One clip on its way through the mixer. A value, so that starting a sound allocates nothing.</summary>
internal record struct Voice(AudioSource Source, AudioClip Clip, float Gain, bool Loops, bool IsOneShot)
{
    // A volume that jumps would click, so it glides over 5 ms.
    private const float Glide = 1 / (0.005f * AudioMixer.SampleRate);

    private int _position;
    private float? _level;

    public bool IsSilenced { get; set; }

    /// <summary>Adds the next samples to the output and says whether any are left.</summary>
    public bool MixInto(Span<float> output)
    {
        if (Clip.Samples is not { Length: > 0 } samples)
        {
            return !IsSilenced && Clip.LoadState == ClipLoadState.Loading;
        }

        var target = IsSilenced ? 0 : Gain * Source.Volume;
        var level = _level ?? target;
        for (var i = 0; i < output.Length && _position < samples.Length; i++)
        {
            level += Math.Clamp(target - level, -Glide, Glide);
            output[i] += samples[_position++] * level;
            if (Loops && _position == samples.Length)
            {
                _position = 0;
            }
        }

        _level = level;
        return _position < samples.Length && !(IsSilenced && level == 0);
    }
}
