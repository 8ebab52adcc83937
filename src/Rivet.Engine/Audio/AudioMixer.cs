using System.Runtime.InteropServices;

namespace Rivet.Engine.Audio;

/// <summary>Sums all that a host's audio sources play into one mono stream, which a sound device pulls.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    private const int MostOneShots = 24;
    private const float LimiterKnee = 0.7f;
    private const float LimiterCeiling = 0.98f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = new(2 * MostOneShots);

    /// <summary>Set before the game starts by whoever will call <see cref="Mix"/>. Without it no samples are made.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Fills the output with the next samples. It may be called from the device's thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!CollectionsMarshal.AsSpan(_voices)[i].MixInto(output))
                {
                    _voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in output)
        {
            sample = Limit(sample);
        }
    }

    internal void Add(Voice voice)
    {
        lock (_lock)
        {
            if (HasOutput && (!voice.IsOneShot || _voices.Count < MostOneShots))
            {
                _voices.Add(voice);
            }
        }
    }

    internal void Silence(AudioSource source, bool includingOneShots)
    {
        lock (_lock)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                voice.IsSilenced |= voice.Source == source && (includingOneShots || !voice.IsOneShot);
            }
        }
    }

    // Sounds that pile up are bent softly below full scale instead of being clipped.
    private static float Limit(float sample)
    {
        const float Room = LimiterCeiling - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Room * MathF.Tanh(excess / Room), sample);
    }
}
