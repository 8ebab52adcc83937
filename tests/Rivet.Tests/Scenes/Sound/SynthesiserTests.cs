/*
 * Renders sound recipes to samples and measures them instead of listening. The first test goes
 * through the shipped recipes, while the others build a small recipe called "ding" from a head, a
 * line of notes and the one test voice. Together they cover loudness, clean ends, seamless loops,
 * pitch and the refusal of faulty files.
 */
using Rivet.Engine.Audio;
using Rivet.Scenes;
using Rivet.Scenes.Content;
using Rivet.Scenes.Sound;

namespace Rivet.Tests.Scenes.Sound;

public sealed class SynthesiserTests
{
    /// <summary>
    /// One second in samples, so that array positions can be written as times.
    /// </summary>
    private const int Second = AudioMixer.SampleRate;

    private static readonly Dictionary<string, Voice> Voices =
        RecipeFile.ParseVoices("{ 'bell': { 'release': 0.8, 'partials': [{ 'decay': 0.4 }] } }");

    [Fact]
    public void Every_recipe_is_a_named_sound_that_never_clips_or_clicks_and_stands_above_the_tune()
    {
        var files = Directory.GetFiles(ContentFolder.PathOf("sound")).Select(Path.GetFileNameWithoutExtension);
        string[] names = [.. Sounds.Effects, .. Sounds.Music];
        // Works in both directions: a sound without a recipe fails, and so does a recipe that no
        // sound names. Both lists are sorted because a folder promises no order.
        Assert.Equal(names.Append("voices").Order(), files.Order());

        var tune = Synthesiser.Render(Recipes.Get(Sounds.Tune));
        var tunePeak = tune.Max(MathF.Abs);
        Assert.True(tune.Length >= 45 * Second);
        // The tune follows on from itself, so its last sample must nearly meet its first or each
        // round would click.
        Assert.Equal(tune[^1], tune[0], 0.01f);
        Assert.All(names.Except([Sounds.Tune]), name =>
        {
            var samples = Synthesiser.Render(Recipes.Get(name));
            Assert.True(samples.All(float.IsFinite));
            // An effect must be half as loud again as the tune, and the two peaks together may not
            // pass 0.7. With a tune peak of 0.2 the effect has to lie between 0.3 and 0.5.
            Assert.InRange(samples.Max(MathF.Abs), tunePeak * 1.5f, 0.7f - tunePeak);
            // Starting and ending at exactly zero avoids a jump from silence and back.
            Assert.Equal((0, 0), (samples[0], samples[^1]));
        });
    }

    [Fact]
    public void A_loop_is_what_its_notes_sound_like_when_played_over_and_over()
    {
        // Eight steps of 0.5 seconds fill the 4 seconds exactly. The last note starts in the final
        // step, so its release and reverb have to run on into the start of the loop.
        const string Bar = "C4 . E4+G4 - . . . A4";
        const string Common = "'step': 0.5, 'swing': 0.2, 'reverb': 0.4";
        var loop = Render($"{Common}, 'length': 4, 'loop': true", Bar);
        // Of three rounds played in a row the second is compared, because it already carries the
        // tail of the first.
        var secondRound = Render($"{Common}, 'length': 12", $"{Bar} | {Bar} | {Bar}")[(4 * Second)..(8 * Second)];

        // Each rendering is brought to its own peak, so the levels must be evened out before the
        // samples can be compared.
        var gain = loop.Max() / secondRound.Max();
        Assert.InRange(loop.Zip(secondRound, (a, b) => MathF.Abs(a - b * gain)).Max(), 0, 0.001f);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 262)]
    [InlineData("F#5", 740)]
    [InlineData("Bb2", 117)]
    public void A_note_sounds_at_its_pitch(string note, int hertz)
    {
        var samples = Render("'length': 1, 'step': 1", note);
        // A tone rises through zero once in each period, so the rises within one second are its
        // frequency, give or take one at the ends.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0)), hertz - 1, hertz + 1);
    }

    /// <summary>
    /// A step lasts 0.1 seconds unless the head sets it, which explains two cases: the third step
    /// starts at 0.2, after an end at 0.15, and a loop of one second has 10 steps, which 3 do not
    /// divide.
    /// </summary>
    [Theory]
    [InlineData("'length': 0", "C4", "bell", "length must be")]
    [InlineData("'length': 1, 'peak': 3", "C4", "bell", "peak must be")]
    [InlineData("'length': 1, 'tempo': 90", "C4", "bell", "'tempo'")]
    [InlineData("'length': 1", "H4", "bell", "track 1: 'H4' is not a note")]
    [InlineData("'length': 1", ". -", "bell", "track 1: there are no notes")]
    [InlineData("'length': 1", "C4", "gong", "no voice 'gong'")]
    [InlineData("'length': 0.15", ". . C4", "bell", "after the end")]
    [InlineData("'length': 1, 'loop': true", "C4 . .", "bell", "3 steps do not go evenly into the loop's 10")]
    public void A_faulty_recipe_is_refused_with_its_file_and_the_reason(string head, string notes, string voice, string reason)
    {
        var fault = Assert.Throws<InvalidDataException>(() => Render(head, notes, voice));
        Assert.StartsWith("ding.json: ", fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    [Fact]
    public void A_faulty_voice_is_refused_by_name()
    {
        // The partial is empty, and the message must name the voice it belongs to as well as the
        // file.
        var fault = Assert.Throws<InvalidDataException>(() => RecipeFile.ParseVoices("{ 'gong': { 'partials': [{}] } }"));
        Assert.StartsWith("voices.json: gong: each partial needs", fault.Message);
    }

    /// <summary>
    /// The head comes after the standard peak, so a peak of its own takes over; the refused peak of
    /// 3 relies on that.
    /// </summary>
    private static float[] Render(string head, string notes, string voice = "bell") => Synthesiser.Render(RecipeFile.Parse(
        "ding", $"{{ 'peak': -6, {head}, 'tracks': [{{ 'voice': '{voice}', 'notes': ['{notes}'] }}] }}", Voices));
}
