namespace Rivet.Game.Data;

public static class GameUtils
{
    /// <summary>The <typeparamref name="T"/> of each child whose name has the prefix, or null where it has none.</summary>
    /// <param name="enableGoOnly">Skips a matching child that is switched off, and all below it.</param>
    public static T?[] FindChildrenByNamePrefix<T>(Transform transform, string prefix, bool enableGoOnly, bool isRecursive)
        where T : class
    {
        var found = new List<T?>();
        foreach (var child in transform.Children)
        {
            if (child.Owner.Name.StartsWith(prefix, StringComparison.Ordinal))
            {
                if (enableGoOnly && !child.Owner.IsActive)
                {
                    continue;
                }

                found.Add(child.Owner.Get<T>());
            }

            if (isRecursive)
            {
                found.AddRange(FindChildrenByNamePrefix<T>(child, prefix, enableGoOnly, isRecursive));
            }
        }

        return [.. found];
    }
}
