namespace Rivet.Engine;

/// <summary>A recipe for an object tree. Its components wake only after the recipe has wired them.</summary>
public class Template : Asset
{
    private readonly Func<SceneObject> _recipe;

    public Template(string name, Func<SceneObject> recipe)
    {
        Name = name;
        _recipe = recipe;
    }

    /// <summary>Builds a new tree, named after the template, whose root keeps the local pose that the recipe gave it.</summary>
    /// <param name="prepare">Adjusts the new root before anything wakes.</param>
    public SceneObject Build(Transform? parent = null, Action<SceneObject>? prepare = null)
    {
        SceneObject root = null!;
        Host.Current.Scene.Build(() =>
        {
            root = _recipe();
            root.Name = Name;
            root.Recipe = this;
            root.Transform.SetParent(parent);
            prepare?.Invoke(root);
        });
        return root;
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<T> recipe) : Template(name, () => recipe().Owner)
    where T : Component
{
    public T Instantiate(Transform? parent = null) => Build(parent).Get<T>()!;
}
