/*
 * Mixes a recipe's tracks into one array of samples. AddTrack has Tone make each different note in
 * a scratch buffer that the tracks share, and adds it wherever it is struck. The room, the closing
 * fade and the scaling follow in that order, so that the peak is measured on the finished sound.
 * The recipe should come from RecipeFile.Parse, which sets Instrument and Pattern and ensures that
 * there are notes.
 */
using static Rivet.Engine.Audio.AudioMixer;

namespace Rivet.Scenes.Sound;

/// <summary>Turns a recipe into samples, the same every time. It needs no host, so it may run on any thread.</summary>
public static class Synthesiser
{
    // The share of a sound over which whatever still rings is faded away.
    private const float Ending = 0.25f;

    public static float[] Render(Recipe recipe)
    {
        var samples = new float[Count(recipe.Length)];
        var scratch = new float[recipe.Tracks.Max(track => track.Pattern.Notes.Max(note => Count(recipe, track, note.Steps)))];
        foreach (var track in recipe.Tracks)
        {
            AddTrack(recipe, track, samples, scratch);
        }

        Room.Apply(samples, recipe.Reverb, recipe.Loop);
        // A loop is not faded, as its end has to run on into its start.
        if (!recipe.Loop)
        {
            Tone.FadeOut(samples, recipe.Length * Ending);
        }

        // Decibels to amplitude: -6 gives about 0.5.
        ScaleToPeak(samples, MathF.Pow(10, recipe.Peak / 20));
        return samples;
    }

    private static int Count(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>
    /// The held time plus the release, cut to the sound's length: 4 steps of 0.1 with a release of
    /// 0.3 make 0.7 seconds. The cut also means that a tone wraps round a loop at most once.
    /// </summary>
    private static int Count(Recipe recipe, Track track, int steps) =>
        Count(Math.Min(steps * recipe.Step + track.Instrument.Release, recipe.Length));

    private static void AddTrack(Recipe recipe, Track track, float[] samples, float[] scratch)
    {
        var rounds = recipe.Loop ? recipe.Steps / track.Pattern.Steps : 1;

        // A tune has many notes but few different ones, and each of those is made only once.
        foreach (var alike in track.Pattern.Notes.GroupBy(note => (note.Hertz, note.Steps)))
        {
            var tone = scratch.AsSpan(0, Count(recipe, track, alike.Key.Steps));
            Tone.Render(track.Instrument, alike.Key.Hertz, tone);
            foreach (var step in alike.SelectMany(note => Enumerable.Range(0, rounds), StepInRound))
            {
                // Odd steps come late: with a step of 0.1 and a swing of 0.5, step 3 starts at
                // 0.35 seconds. A swung step may fall past the end, hence the limit.
                var start = Math.Min(Count((step + step % 2 * (double)recipe.Swing) * recipe.Step), samples.Length);
                // Accents are counted over all steps from the start of the sound, rests and
                // earlier rounds included.
                var level = track.Level * track.Accents[step % track.Accents.Length];
                var fitting = Math.Min(tone.Length, samples.Length - start);
                Add(tone[..fitting], level, samples.AsSpan(start));
                if (recipe.Loop)
                {
                    // What did not fit before the end rings on from the loop's start.
                    Add(tone[fitting..], level, samples);
                }
            }
        }

        int StepInRound(Note note, int round) => note.Step + round * track.Pattern.Steps;
    }

    private static void Add(ReadOnlySpan<float> tone, float level, Span<float> samples)
    {
        for (var i = 0; i < tone.Length; i++)
        {
            samples[i] += tone[i] * level;
        }
    }

    private static void ScaleToPeak(Span<float> samples, float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        // Silence has no peak to scale to, and a gain of 0 avoids the division by zero.
        var gain = loudest > 0 ? peak / loudest : 0;
        foreach (ref var sample in samples)
        {
            sample *= gain;
        }
    }
}
