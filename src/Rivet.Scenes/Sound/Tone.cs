using static Rivet.Engine.Audio.AudioMixer;

namespace Rivet.Scenes.Sound;

/// <summary>Makes the samples of one note.</summary>
internal static class Tone
{
    // A glide is followed in blocks of this many samples, which spares a sine for each.
    private const int Block = 32;
    private const double Inaudible = 0.0001;
    private const double HighestHertz = 10_000;

    /// <summary>Fills <paramref name="samples"/> with a note whose release ends with them.</summary>
    public static void Render(Voice voice, float hertz, Span<float> samples)
    {
        samples.Clear();
        foreach (var partial in voice.Partials)
        {
            var audible = partial.Decay * Math.Log(partial.Level / Inaudible) * SampleRate;
            var ringing = samples[..(int)Math.Clamp(audible, 0, samples.Length)];
            if (partial.Noise > 0)
            {
                AddNoise(voice, partial, hertz, ringing);
            }
            else if (hertz * partial.Ratio < HighestHertz)
            {
                AddSine(voice, partial, hertz, ringing);
            }
        }

        FadeIn(samples, voice.Attack);
        FadeOut(samples, voice.Release);
    }

    public static void FadeOut(Span<float> samples, float seconds)
    {
        var count = Math.Min(samples.Length, (int)(seconds * SampleRate));
        for (var i = 0; i < count; i++)
        {
            samples[^(i + 1)] *= Smooth((float)i / count);
        }
    }

    private static void FadeIn(Span<float> samples, float seconds)
    {
        var count = (int)(seconds * SampleRate);
        for (var i = 0; i < count && i < samples.Length; i++)
        {
            samples[i] *= Smooth((float)i / count);
        }
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);

    // A point that circles and sinks towards the centre: its height is a dying sine wave.
    private static void AddSine(Voice voice, Overtone partial, float hertz, Span<float> samples)
    {
        double x = partial.Level, y = 0, cos = 0, sin = 0;
        var fall = FallPerSample(partial);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i == 0 || (voice.Glide != 0 && i % Block == 0))
            {
                (sin, cos) = Math.SinCos(Turn(voice, hertz * partial.Ratio, i));
            }

            samples[i] += (float)y;
            (x, y) = ((x * cos - y * sin) * fall, (x * sin + y * cos) * fall);
        }
    }

    private static void AddNoise(Voice voice, Overtone partial, float hertz, Span<float> samples)
    {
        var random = new Random((int)(hertz * partial.Ratio));
        BandPass first = default, second = default;
        double level = partial.Level, tuning = 0;
        var fall = FallPerSample(partial);

        // A narrow band lets little through; this brings it back to about the loudness of a sine wave.
        var makeUp = Math.Sqrt(SampleRate / (hertz * partial.Ratio * partial.Noise));
        for (var i = 0; i < samples.Length; i++, level *= fall)
        {
            if (i % Block == 0)
            {
                tuning = Math.Tan(Turn(voice, hertz * partial.Ratio, i) / 2);
            }

            // Filtered twice, since the skirts of one filter leave a hiss.
            var band = first.Next(random.NextDouble() * 2 - 1, tuning, partial.Noise);
            samples[i] += (float)(second.Next(band, tuning, partial.Noise) * makeUp * level);
        }
    }

    private static double FallPerSample(Overtone partial) => Math.Exp(-1.0 / (partial.Decay * SampleRate));

    // The radians that the wave turns from one sample to the next, at a moment of the glide.
    private static double Turn(Voice voice, float hertz, int sample)
    {
        var semitones = voice.Glide * Math.Exp(-sample / (voice.GlideTime * SampleRate));
        return Math.Tau * Math.Min(hertz * Math.Pow(2, semitones / 12), HighestHertz) / SampleRate;
    }

    /// <summary>A state-variable filter, which stays stable while it is retuned.</summary>
    private struct BandPass
    {
        private double _band;
        private double _low;

        public double Next(double input, double tuning, double width)
        {
            var band = (_band + tuning * (input - _low)) / (1 + tuning * (tuning + width));
            _band = 2 * band - _band;
            _low += 2 * tuning * band;
            return band * width;
        }
    }
}
