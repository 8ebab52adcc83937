/*
 * Splits a text into lines of words and hands those words out one at a time through a shared
 * position. Reading methods move the position past a word before they check it, so a word that
 * fails is already used up. The properties only look ahead, which lets callers choose a form
 * before reading it. Try wraps the reading of a line, turning a FormatException into a noted fault
 * so that later lines can still be read.
 */
using System.Globalization;

namespace Rivet.Scenes.Levels.Reading;

/// <summary>The words of one line, read from left to right. What does not fit throws a <see cref="FormatException"/>.</summary>
internal sealed class Statement(int line, string[] words)
{
    private const int MostCopies = 64;

    private int _next;

    public int Line => line;
    /// <summary>
    /// Looking at the keyword does not step over it; that has to happen before its arguments are
    /// read.
    /// </summary>
    public string Keyword => words[0];
    public bool HasMore => _next < words.Length;
    /// <summary>
    /// Signs and points are skipped, so -.5 counts as a number. Only the first character left is
    /// tested, and the full check comes with ToNumber.
    /// </summary>
    public bool NumberFollows => HasMore && words[_next].TrimStart('-', '+', '.') is [>= '0' and <= '9', ..];
    public bool VectorFollows => NumberFollows && words[_next].Contains(',');

    /// <summary>
    /// Lines are numbered before empty ones and bare comments are dropped, so the numbers match the
    /// file. Statements made here have at least one word.
    /// </summary>
    public static IEnumerable<Statement> In(string text) => text.Split('\n')
        .Select(line => line.Split('#')[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries))
        .Select((words, index) => new Statement(index + 1, words))
        .Where(statement => statement.HasMore);

    /// <summary>
    /// The decimal sign is a point whatever the system's culture. NaN, infinity and numbers too
    /// large for a float are refused.
    /// </summary>
    public static float ToNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{text}' is not a number");

    public static int ToCount(string text) => int.TryParse(text, out var count) && count is >= 1 and <= MostCopies
        ? count
        : throw new FormatException($"'{text}' is not a count from 1 to {MostCopies}");

    /// <summary>Reads the whole line; a fault in it is noted and ends only this line.</summary>
    public bool Try(Faults faults, Action<Statement> read)
    {
        try
        {
            read(this);
            // Leftover words are a fault as well, though what the reader has already stored stays
            // stored. Exceptions of other types pass through.
            return HasMore ? throw new FormatException($"unexpected '{words[_next]}'") : true;
        }
        catch (FormatException fault)
        {
            faults.Add(line, fault.Message);
            return false;
        }
    }

    public string Word(string what) => HasMore ? words[_next++] : throw new FormatException($"expected {what} at the end");

    /// <summary>
    /// Needs at least one word and joins the rest with single spaces, whatever spacing the line
    /// had.
    /// </summary>
    public string Rest(string what) => Word(what) + (HasMore ? " " + Rest(what) : "");

    /// <summary>Steps over the next word if it is this one.</summary>
    public bool Take(string word)
    {
        var isNext = HasMore && words[_next] == word;
        _next += isNext ? 1 : 0;
        return isNext;
    }

    public float Number(string what) => ToNumber(Word(what));

    /// <summary>
    /// A colon at the end is dropped, so "25:" reads as 25.
    /// </summary>
    public int Whole(string what) => Word(what) is var word && int.TryParse(word.TrimEnd(':'), out var number) && number >= 0
        ? number
        : throw new FormatException($"expected {what} (a whole number from 0), not '{word}'");

    /// <summary>
    /// Takes the remaining words from left to right; there must be at least one, and each must be a
    /// whole number.
    /// </summary>
    public int[] Wholes(string what) => [Whole(what), .. HasMore ? Wholes(what) : []];

    /// <param name="form">Names the values, such as <c>x,y,z</c>.</param>
    public string[] Values(string form) => Word(form) is var word && word.Count(',') == form.Count(',')
        ? word.Split(',')
        : throw new FormatException($"expected {form} (without spaces), not '{word}'");

    public Vector3 Vector() => new(Array.ConvertAll(Values("x,y,z"), ToNumber));

    public T Choice<T>()
        where T : struct, Enum
    {
        var choices = string.Join(", ", Enum.GetNames<T>());
        var word = Word($"one of {choices}");
        // Enum.TryParse would also accept digits, even for values that have no name, so the word
        // must start with a letter.
        return char.IsLetter(word[0]) && Enum.TryParse<T>(word, ignoreCase: true, out var choice)
            ? choice
            : throw new FormatException($"'{word}' is not one of {choices}");
    }

    public Vector3 Axis() => Word("an axis") switch
    {
        "x" => Vector3.UnitX,
        "y" => Vector3.UnitY,
        "z" => Vector3.UnitZ,
        "-x" => -Vector3.UnitX,
        "-y" => -Vector3.UnitY,
        "-z" => -Vector3.UnitZ,
        var word => throw new FormatException($"'{word}' is not an axis: x, y, z, -x, -y or -z"),
    };
}
