namespace Rivet.Engine;

/// <summary>Finds components and objects in the hierarchy, depth first.</summary>
public static class SceneSearch
{
    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public static T? GetInParents<T>(this SceneObject start)
        where T : class => start.Get<T>() ?? start.Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>The first <typeparamref name="T"/> on this object or below it, inactive objects included.</summary>
    public static T? GetInChildren<T>(this SceneObject root)
        where T : class
    {
        var found = root.Get<T>();
        for (var i = 0; found is null && i < root.Transform.Children.Length; i++)
        {
            found = root.Transform.Children[i].Owner.GetInChildren<T>();
        }

        return found;
    }

    /// <summary>Every <typeparamref name="T"/> on this object and below it.</summary>
    public static List<T> GetAllInChildren<T>(this SceneObject root, bool includeInactive = true)
        where T : class
    {
        List<T> found = [];
        root.Collect(found, includeInactive);
        return found;
    }

    /// <summary>Appends every <typeparamref name="T"/> on this object and below it to a list of the caller's.</summary>
    public static void Collect<T>(this SceneObject root, List<T> found, bool includeInactive = true)
        where T : class
    {
        if (!includeInactive && !root.IsActiveInHierarchy)
        {
            return;
        }

        foreach (var component in root.Components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in root.Transform.Children)
        {
            child.Owner.Collect(found, includeInactive);
        }
    }

    /// <summary>The descendant at a path of names such as <c>Bar/Button</c>.</summary>
    public static SceneObject? Find(this SceneObject root, ReadOnlySpan<char> path) => FindAmong(root.Transform.Children, path);

    /// <summary>The names from the root down to this object, as <see cref="SceneGraph.Find(string)"/> takes them.</summary>
    public static string Path(this SceneObject target) =>
        target.Transform.Parent is { } parent ? $"{parent.Owner.Path()}/{target.Name}" : target.Name;

    internal static SceneObject? FindAmong(ReadOnlySpan<Transform> candidates, ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var candidate in candidates)
        {
            if (name.SequenceEqual(candidate.Owner.Name)
                && (slash < 0 ? candidate.Owner : candidate.Owner.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
