using System.Runtime.InteropServices;

namespace Rivet.Engine;

/// <summary>A named node of the scene: a <see cref="Engine.Transform"/> and the components that give it behaviour.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];

    public SceneObject(string name, Transform? parent = null)
        : this(name, new Transform(), parent)
    {
    }

    private SceneObject(string name, Transform transform, Transform? parent)
    {
        Name = name;
        Transform = transform;
        transform.Owner = this;
        Host.Scene.Register(this);
        transform.SetParent(parent);
    }

    public override string Name { get; set; }
    public Transform Transform { get; }

    /// <summary>The transform of an object made by <see cref="Ui"/>.</summary>
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>From 0 to 31: decides which cameras draw the object and which physics queries find it.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The object and all its ancestors are active.</summary>
    public bool IsActiveInHierarchy { get; private set; } = true;

    /// <summary>On a root object: it stays when another scene is loaded.</summary>
    public bool KeepAcrossScenes { get; set; }

    /// <summary>The template that built this object, if it is the root of one.</summary>
    public Template? Recipe { get; internal set; }

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    internal Host Host { get; } = Host.Current;

    /// <summary>A recipe is still wiring this object, so its components must not wake yet.</summary>
    internal bool IsBeingBuilt { get; set; }

    /// <summary>Makes an interface object: one whose transform is an anchored rectangle.</summary>
    public static SceneObject Ui(string name, Transform? parent = null) => new(name, new RectTransform(), parent);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. Outside a recipe it wakes at once, so wire it in its initialiser.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        component.Wake();
        component.SyncRunning();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        SyncActive();
    }

    /// <summary>Builds the object again from its template, as active or inactive as this one.</summary>
    public SceneObject Copy(Transform? parent = null) =>
        (Recipe ?? throw new InvalidOperationException($"{Name} was not built from a template, so it cannot be copied."))
        .Build(parent, copy => copy.SetActive(IsActive));

    /// <summary>Ends the object and all below it when the frame ends.</summary>
    public void Destroy() => Host.Scene.DestroyLater(this);

    internal void Detach(Component component) => _components.Remove(component);

    internal void SyncActive()
    {
        if (!IsDestroyed && PropagateActive() && !IsBeingBuilt)
        {
            Host.Scene.SyncComponents(this);
        }
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        IsActiveInHierarchy = false;
    }

    private bool PropagateActive()
    {
        var isActive = IsActive && (Transform.Parent?.Owner.IsActiveInHierarchy ?? true);
        if (isActive == IsActiveInHierarchy)
        {
            return false;
        }

        IsActiveInHierarchy = isActive;
        foreach (var child in Transform.Children)
        {
            child.Owner.PropagateActive();
        }

        return true;
    }
}
