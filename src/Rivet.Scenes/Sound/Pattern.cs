using System.Text.RegularExpressions;

namespace Rivet.Scenes.Sound;

/// <summary>
/// Notes written one word to a step: <c>C4</c> or <c>F#5</c> strikes a note, <c>C4+E4</c> a chord, <c>-</c> holds what was
/// struck and <c>.</c> rests. A <c>|</c> is a bar line, which takes no time.
/// </summary>
public sealed partial record Pattern(IReadOnlyList<Note> Notes, int Steps)
{
    /// <exception cref="FormatException">A word is none of these.</exception>
    public static Pattern Parse(string text)
    {
        var words = text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        var notes = new List<Note>();
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is not ("." or "-"))
            {
                var steps = 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count();
                notes.AddRange(words[step].Split('+').Select(name => new Note(step, steps, Hertz(name))));
            }
        }

        return new Pattern(notes, words.Length);
    }

    private static float Hertz(string name)
    {
        if (!NoteName().IsMatch(name))
        {
            throw new FormatException($"'{name}' is not a note such as C4, F#5 or Bb3.");
        }

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitonesFromA4 = "C D EF G A B".IndexOf(name[0]) + accidental - 9 + 12 * (name[^1] - '4');
        return 440 * MathF.Pow(2, semitonesFromA4 / 12f);
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
