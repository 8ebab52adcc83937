/*
 * Turns JSON into checked recipes and voices, so that the synthesiser can do without checks of its
 * own. ParseVoices has to come first, since Parse looks up the tracks' voices in its result.
 * Resolved checks the recipe and then its tracks, and fills in their Instrument and Pattern. A
 * failed check throws a FormatException, which the nested Within calls turn into an
 * InvalidDataException that says where it happened.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Rivet.Scenes.Sound;

/// <summary>Reads recipes and voices. A faulty file throws an <see cref="InvalidDataException"/> with its name and why.</summary>
public static class RecipeFile
{
    /// <summary>
    /// A misspelt property is an error here, where Json.NET would otherwise skip it and leave the
    /// default in force.
    /// </summary>
    private static readonly JsonSerializerSettings Strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    /// <summary>
    /// A voice written as null gets as far as Checked, so the message can name it: "voices.json:
    /// bell: there are no partials."
    /// </summary>
    public static Dictionary<string, Voice> ParseVoices(string json) => Within("voices.json", () =>
        Deserialize<Dictionary<string, Voice?>>(json)
            .ToDictionary(entry => entry.Key, entry => Within(entry.Key, () => Checked(entry.Value))));

    public static Recipe Parse(string name, string json, IReadOnlyDictionary<string, Voice> voices) =>
        Within($"{name}.json", () => Resolved(Deserialize<Recipe>(json), voices));

    private static Recipe Resolved(Recipe recipe, IReadOnlyDictionary<string, Voice> voices)
    {
        Require(recipe.Length is > 0 and <= 180, "length must be above 0 and at most 180 seconds.");
        // Checked before Steps is used below, because Steps divides by it.
        Require(recipe.Step is >= 0.001f and <= 10, "step must be from 0.001 to 10 seconds.");
        Require(recipe.Peak is >= -60 and < 0, "peak must be from -60 up to, not including, 0 decibels.");
        Require(recipe is { Swing: >= 0 and <= 1, Reverb: >= 0 and <= 1 }, "swing and reverb must be from 0 to 1.");
        Require(recipe.Tracks.Length > 0, "there are no tracks.");
        // Steps is rounded, so multiplying back shows what was lost: 2 seconds in steps of 0.3
        // gives 7 steps, or 2.1 seconds, and is refused. The tolerance allows for float rounding.
        Require(
            !recipe.Loop || MathF.Abs(recipe.Steps * recipe.Step - recipe.Length) < 0.0005f,
            "the length of a loop must be a whole number of steps.");
        // The new array is filled at once, so a track's fault surfaces inside its own Within.
        return recipe with
        {
            Tracks = [.. recipe.Tracks.Select((track, i) => Within($"track {i + 1}", () => Resolved(track, recipe, voices)))],
        };
    }

    private static Voice Checked(Voice? voice)
    {
        Require(voice is { Partials.Length: > 0 }, "there are no partials.");
        Require(
            voice is { Attack: > 0 and <= 10, Release: > 0 and <= 10, GlideTime: > 0 and <= 10 },
            "attack, release and glideTime must be above 0 and at most 10 seconds.");
        Require(voice.Glide is >= -48 and <= 48, "glide must be within 48 semitones.");
        // Decay has no default, so a partial that leaves it out arrives with 0 and is refused;
        // Tone divides by it.
        Require(
            voice.Partials.All(partial => partial is { Ratio: > 0, Level: > 0 and <= 1, Decay: > 0, Noise: >= 0 and <= 2 }),
            "each partial needs a ratio and a decay above 0, a level above 0 and at most 1, and noise from 0 to 2.");
        return voice;
    }

    private static Track Resolved(Track? track, Recipe recipe, IReadOnlyDictionary<string, Voice> voices)
    {
        Require(track is { Level: > 0 and <= 1 }, "level must be above 0 and at most 1.");
        Require(
            track.Accents.Length > 0 && track.Accents.All(accent => accent is > 0 and <= 1),
            "accents must be above 0 and at most 1.");
        Require(voices.TryGetValue(track.Voice, out var voice), $"voices.json has no voice '{track.Voice}'.");

        // The space keeps the last word of one entry apart from the first word of the next.
        var pattern = Pattern.Parse(string.Join(' ', track.Notes));
        Require(pattern.Notes.Count > 0, "there are no notes.");
        // Notes are listed in order of their steps, so the last one starts latest.
        Require(pattern.Notes[^1].Step * recipe.Step < recipe.Length, "its last note comes after the end.");
        // The check for notes above also ensures that pattern.Steps is not 0 here. A loop of 32
        // steps takes a pattern of 8 or 16, but not of 12.
        Require(
            !recipe.Loop || recipe.Steps % pattern.Steps == 0,
            $"its {pattern.Steps} steps do not go evenly into the loop's {recipe.Steps}.");
        return track with { Instrument = voice, Pattern = pattern };
    }

    private static T Deserialize<T>(string json) =>
        JsonConvert.DeserializeObject<T>(json, Strict) ?? throw new FormatException("the file is empty.");

    private static void Require([DoesNotReturnIf(false)] bool holds, string reason)
    {
        if (!holds)
        {
            throw new FormatException(reason);
        }
    }

    /// <summary>
    /// Prefixes the place to the message and keeps the cause. It catches its own kind of exception
    /// too, so nested places add up from the outside in. The read must finish its work before it
    /// returns, since a lazy result would fail outside the try.
    /// </summary>
    private static T Within<T>(string place, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception fault) when (fault is JsonException or FormatException or InvalidDataException)
        {
            throw new InvalidDataException($"{place}: {fault.Message}", fault);
        }
    }
}
