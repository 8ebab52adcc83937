using System.Globalization;

namespace Rivet.Scenes.Levels;

/// <summary>Gathers what is wrong with one file, so that its author hears all of it at once.</summary>
internal sealed class Faults(string fileName)
{
    private readonly List<(int Line, string Topic, string Reason)> _found = [];

    public static string Show(float number) => (MathF.Round(number, 2) + 0f).ToString("0.##", CultureInfo.InvariantCulture);

    public static string Show(Vector3 vector) => $"{Show(vector.X)},{Show(vector.Y)},{Show(vector.Z)}";

    /// <param name="topic">A line's faults of one topic are told once: mirrors and repeats would multiply them.</param>
    public void Add(int line, string reason, string? topic = null) => _found.Add((line, topic ?? reason, reason));

    public void ThrowIfAny()
    {
        if (_found.Count > 0)
        {
            throw new InvalidDataException(string.Join('\n',
                from fault in _found
                orderby fault.Line
                group fault.Reason by (fault.Line, fault.Topic) into alike
                let more = alike.Distinct().Count() - 1
                select $"{fileName}:{alike.Key.Line}: {alike.First()}{(more > 0 ? $" (and {more} more like it)" : "")}"));
        }
    }
}
