namespace Rivet.Platform.Storage;

/// <summary>Names of the members of a stored file, quoted for a log line that stays short whatever the file holds.</summary>
public static class MemberNames
{
    private const int MostNamed = 8;
    private const int LongestNamed = 40;

    /// <summary>The first few distinct names, each cut short when long, and "and others" after them when there are more.</summary>
    public static string List(IEnumerable<string> names)
    {
        var distinct = names.Distinct().ToList();
        var listed = string.Join(", ", distinct.Take(MostNamed).Select(static name =>
            $"\"{(name.Length > LongestNamed ? name[..LongestNamed] + "..." : name)}\""));
        return distinct.Count > MostNamed ? listed + " and others" : listed;
    }
}
