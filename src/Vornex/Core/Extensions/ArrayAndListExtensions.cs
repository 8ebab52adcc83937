using System.Diagnostics.CodeAnalysis;

namespace Vornex.Core.Extensions;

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
}
