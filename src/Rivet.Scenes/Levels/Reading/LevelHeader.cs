/*
 * Reads a level's opening statements into properties that keep their defaults when a statement is
 * missing. Each statement is tried separately, so a faulty one does not keep the later ones from
 * being read. Holds marks where the header ends, and ModelReader starts by the same test, so the
 * two must agree on it.
 */
using Rivet.Game.Data;

namespace Rivet.Scenes.Levels.Reading;

/// <summary>The lines before a level's first wave or piece.</summary>
internal sealed class LevelHeader
{
    public LevelHeader(string text, Faults faults)
    {
        foreach (var statement in Statement.In(text).TakeWhile(Holds))
        {
            statement.Try(faults, Read);
        }
    }

    public string? Name { get; private set; }
    public LevelType Type { get; private set; } = LevelType.Model;
    public Difficulty Difficulty { get; private set; }
    public int[] ColorRates { get; private set; } = [];
    public int ColorsLine { get; private set; } = 1;
    public int? Seed { get; private set; }

    /// <summary>The side that the camera starts on, in degrees from the front towards the right.</summary>
    public float Turn { get; private set; } = 35;

    /// <summary>
    /// Worked out when asked for, so once the header is read it does not matter whether the
    /// difficulty came before or after the weights.
    /// </summary>
    public IReadOnlyList<WeightRow> Weights =>
        OwnWeights.Count > 0 ? OwnWeights : [.. WeightTables.Named(Difficulty.ToString().ToLowerInvariant(), ColorsLine)];

    private List<WeightRow> OwnWeights { get; } = [];

    public static bool Holds(Statement statement) => statement.Keyword is not ("wave" or "piece");

    private void Read(Statement words)
    {
        switch (words.Word("a statement"))
        {
            case "name": Name = words.Rest("a name"); break;
            case "type": Type = words.Choice<LevelType>(); break;
            case "difficulty": Difficulty = words.Choice<Difficulty>(); break;
            // Both values are worked out before either is stored, so a bad rate leaves the earlier
            // line and rates together.
            case "colours": (ColorsLine, ColorRates) = (words.Line, words.Wholes("a colour's rate")); break;
            // Rows from several weights lines add up, whereas a repeat of another statement
            // replaces its earlier value.
            case "weights": OwnWeights.AddRange(WeightTables.Read(words)); break;
            case "seed": Seed = words.Whole("a seed"); break;
            case "turn": Turn = words.Number("an angle"); break;
            case var word:
                throw new FormatException(
                    $"'{word}' is not one of name, type, difficulty, colours, weights, seed, turn, wave, piece");
        }
    }
}
