/*
 * Supplies weight rows, either written directly on a line or copied from a named table in a shared
 * file. The file is loaded on first use of a table and then kept. A fault in it stops the load, so
 * no table is served from a partly read file.
 */
using Rivet.Scenes.Content;

namespace Rivet.Scenes.Levels.Reading;

/// <summary>The named weight tables that levels share.</summary>
internal static class WeightTables
{
    private const string FileName = "data/weights.txt";

    private static readonly Lazy<ILookup<string, WeightRow>> Tables = new(Load);

    /// <summary>The rest of a <c>weights</c> line: a table's name, or one row.</summary>
    public static IEnumerable<WeightRow> Read(Statement words) =>
        words.NumberFollows ? [WeightRow.Read(words)] : Named(words.Word("a table's name or a row"), words.Line);

    /// <summary>
    /// A lookup gives an empty sequence for an unknown name, hence the check. The copies carry the
    /// caller's line, and the shared rows keep theirs.
    /// </summary>
    public static IEnumerable<WeightRow> Named(string name, int line) => Tables.Value.Contains(name)
        ? Tables.Value[name].Select(row => row with { Line = line })
        : throw new FormatException(
            $"'{name}' is not one of the tables {string.Join(", ", Tables.Value.Select(table => table.Key))}");

    private static ILookup<string, WeightRow> Load()
    {
        var faults = new Faults(FileName);
        var rows = new List<(string Table, WeightRow Row)>();
        foreach (var statement in Statement.In(File.ReadAllText(ContentFolder.PathOf(FileName))))
        {
            // A line holds a name, a percentage and weights, such as "easy 25: 3 2 1". Lines with
            // the same name build one table, in file order.
            statement.Try(faults, words => rows.Add((words.Word("a name"), WeightRow.Read(words))));
        }

        faults.ThrowIfAny();
        return rows.ToLookup(entry => entry.Table, entry => entry.Row);
    }
}
