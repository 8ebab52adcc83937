using System.Globalization;

namespace Rivet.Playtest;

/// <summary>Level numbers from the first to the last, both included.</summary>
internal readonly record struct LevelRange(int First, int Last)
{
    public static LevelRange All => new(1, int.MaxValue);

    /// <summary>Reads <c>7</c> or <c>7-12</c>; null when the text is anything else.</summary>
    public static LevelRange? Parse(string text) =>
        text.Split('-') is { Length: 1 or 2 } ends
        && Number(ends[0]) is > 0 and var first
        && Number(ends[^1]) is var last
        && last >= first
            ? new LevelRange(first, last)
            : null;

    public bool Contains(int level) => level >= First && level <= Last;

    private static int Number(string text) => int.TryParse(text, NumberStyles.None, null, out var number) ? number : 0;
}
