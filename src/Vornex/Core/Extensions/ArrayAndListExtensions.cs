using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Vornex.Core.Runtime.Extensions;

/// <summary>Helpers on collections: emptiness, shuffling in place, and lists as JSON.</summary>
public static class ArrayAndListExtensions
{
    /// <summary>Serves lists, arrays and dictionaries alike.</summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? items) =>
        items is null || items.Count == 0;

    public static void Shuffle<T>(this IList<T> list) => list.Shuffle(Chance.Source);

    /// <summary>Shuffles in place; generators seeded alike give the same order.</summary>
    public static void Shuffle<T>(this IList<T> list, Random generator)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = generator.Next(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, Func<TValue> create) =>
        map.TryGetValue(key, out var value) ? value : map[key] = create();

    public static string ToJson<T>(this IReadOnlyList<T> list) => JsonConvert.SerializeObject(list);

    /// <summary>Undoes <see cref="ToJson"/>; a text that holds nothing gives an empty list.</summary>
    public static List<T> ToListFromJson<T>(this string json) => JsonConvert.DeserializeObject<List<T>>(json) ?? [];
}
