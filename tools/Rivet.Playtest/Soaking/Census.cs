/*
 * Counts objects, tweens, routines and listeners at each call of Take, and throws a Violation when
 * one of them keeps growing. Take adds a row to the history, which Floors then splits anew into
 * four periods, taking the least count of each. Four floors that rise strictly count as a leak.
 * The paths seen at the first call are kept, so that Newcomers can name what was added since. The
 * rows compare only if Take is called at like moments of one run.
 */
using Rivet.Engine.Tweens;
using Rivet.Game.GameEvents;
using Rivet.Scenes;
using Vornex.Core.Runtime.Events;
using Vornex.Core.Runtime.Pooling;

namespace Rivet.Playtest.Soaking;

/// <summary>Counts what could leak, each time that one run of the game rests at home.</summary>
internal sealed class Census
{
    private const int Periods = 4;
    private const int ShortestPeriod = 2;

    /// <summary>
    /// The order must match that of the counts in Take, since a name's index also picks its count.
    /// </summary>
    private static readonly string[] Kinds = ["objects", "tweens", "routines", "listeners"];

    private readonly List<int[]> _counts = [];
    private Dictionary<string, int>? _firstPaths;

    public int Count => _counts.Count;

    public void Take(Host host)
    {
        _firstPaths ??= CountPaths(host);
        _counts.Add([CountObjects(host), Tweening.LiveCount, host.Routines.RunningCount, CountListeners()]);
        foreach (var (kind, name) in Kinds.Index())
        {
            // Ten rows, for example, fall into periods of 3, 2, 3 and 2 rows.
            var floors = Floors(kind);
            // There is no verdict before the eighth row, when each period has two. Floors of 5, 6,
            // 6, 9 pass, because one step does not rise.
            if (Count >= Periods * ShortestPeriod && floors.Zip(floors.Skip(1)).All(static pair => pair.First < pair.Second))
            {
                throw new Violation(
                    $"The number of {name} grows: {string.Join(' ', _counts.Select(counts => counts[kind]))}. {Newcomers(host)}");
            }
        }
    }

    public override string ToString() =>
        string.Join(", ", Kinds.Select((name, kind) => $"{name} {string.Join('/', Floors(kind))}"));

    // A pool keeps as many spares as the largest level needed, so only the copies that it has lent count.
    private static int CountObjects(Host host)
    {
        var pools = ObjectPoolManager.Instance?.Pools.Values.ToList() ?? [];
        var templates = pools.Select(static pool => pool.sourceTemplate).ToHashSet();
        return Below(host.Scene.Roots, isPooled: false) - pools.Sum(static pool => pool.Cached + (pool.WarmOnLoad ? 1 : 0));

        // Counts each node outside pooled copies, and each copy as one whatever its parts; a copy
        // nested in another still counts. The caller then takes off the spares.
        int Below(ReadOnlySpan<Transform> nodes, bool isPooled)
        {
            var count = 0;
            foreach (var node in nodes)
            {
                var isCopy = templates.Contains(node.Owner.Recipe);
                count += (isCopy || !isPooled ? 1 : 0) + Below(node.Children, isPooled || isCopy);
            }

            return count;
        }
    }

    private static Dictionary<string, int> CountPaths(Host host) => host.Scene.Roots.ToArray().SelectMany(Family)
        .CountBy(static node => node.Owner.Path()).ToDictionary();

    private static IEnumerable<Transform> Family(Transform node) => node.Children.ToArray().SelectMany(Family).Prepend(node);

    /// <summary>
    /// The channels are read by reflection, so a new property of Channels is counted without a
    /// change here. A channel without a ListenerCount adds nothing.
    /// </summary>
    private static int CountListeners() => EventManager.Instance.ListenerCount + typeof(Channels).GetProperties()
        .Select(static property => property.GetValue(Channels.Current))
        .Sum(static channel => (int?)channel!.GetType().GetProperty(nameof(EventChannel.ListenerCount))?.GetValue(channel) ?? 0);

    private string Newcomers(Host host) => "New objects, spares included: " + string.Join(", ", CountPaths(host)
        .Select(path => (path.Key, Gain: path.Value - _firstPaths!.GetValueOrDefault(path.Key)))
        .Where(static path => path.Gain > 0)
        .Select(static path => $"{path.Key} +{path.Gain}"));

    // The least count of each quarter. A screen that fills itself on first use lifts it once; a leak lifts it every time.
    private List<int> Floors(int kind) =>
        [.. _counts.Index().GroupBy(each => each.Index * Periods / Count, each => each.Item[kind]).Select(Enumerable.Min)];
}
