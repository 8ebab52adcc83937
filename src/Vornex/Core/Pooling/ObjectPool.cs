namespace Vornex.Core.Runtime.Pooling;

/// <summary>The spare copies of one template. The copy given back last is taken out first.</summary>
public sealed class ObjectPool
{
    private const string NoTemplate = "The pool has no template";

    public Template? sourceTemplate;
    public bool useCustomID;
    public int customID = -1;

    private readonly Stack<SceneObject> cache = [];
    private Transform? parentTransform;
    private SceneObject? _sceneSource;

    /// <summary>A predefined pool, which its manager starts.</summary>
    public ObjectPool()
    {
    }

    public ObjectPool(Template? template, Transform? parent, bool warmOnLoad, int preloadCount, int capacity)
        : this(null, template, parent, warmOnLoad, preloadCount, capacity)
    {
    }

    public ObjectPool(int? id, Template? template, Transform? parent, bool warmOnLoad, int preloadCount, int capacity)
    {
        (useCustomID, customID) = (id.HasValue, id ?? customID);
        (sourceTemplate, WarmOnLoad, PreloadCount, Capacity) = (template, warmOnLoad, preloadCount, capacity);
        Init(parent);
    }

    /// <summary>The most copies that the cache keeps; 0 means no limit.</summary>
    public int Capacity { get; set; }

    public int PreloadCount { get; set; }
    public PoolItemNotificationType NotificationType { get; set; }

    /// <summary>Copies are born inactive, so a preloaded one does not wake before its first use.</summary>
    public bool WarmOnLoad { get; set; } = true;

    /// <summary>A copy that is given back moves under the pool's parent.</summary>
    public bool ParentOnCache { get; set; }

    public int ID { get; private set; }
    public bool IsValid { get; private set; }
    public string Name => _sceneSource?.Name ?? sourceTemplate?.Name ?? "";
    public int Cached => cache.Count;

    /// <summary>Starts the pool and makes its first copies; false when it has no template.</summary>
    public bool Init(Transform? parent)
    {
        if (sourceTemplate is null)
        {
            Log.Error(NoTemplate);
            return IsValid = false;
        }

        cache.Clear();
        cache.EnsureCapacity(PreloadCount);
        parentTransform = parent;
        ID = useCustomID ? customID : IdOf(sourceTemplate);
        if (WarmOnLoad)
        {
            _sceneSource = MakeClone(Vector3.Zero, Quaternion.Identity, parent);
            _sceneSource?.Name += "_SceneSource";
        }

        for (var i = 0; i < PreloadCount; i++)
        {
            PoolDestroy(MakeClone(Vector3.Zero, Quaternion.Identity, null));
        }

        return IsValid = true;
    }

    /// <summary>Takes a copy out, active and in the given local pose. Without a parent a cached one keeps its own.</summary>
    public SceneObject? PoolInstantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        while (cache.TryPop(out var cached))
        {
            if (cached.IsDestroyed)
            {
                Log.Warning($"The pool {Name} holds a dead entry. Cached objects must not be destroyed by hand");
                continue;
            }

            cached.Transform.SetParent(parent ?? cached.Transform.Parent);
            Pose(cached, position, rotation);
            cached.SetActive(true);
            Notify(cached, nameof(IObjectPoolItem.OnPoolInstantiate), static item => item.OnPoolInstantiate());
            return cached;
        }

        var made = MakeClone(position, rotation, parent);
        if (WarmOnLoad)
        {
            made?.SetActive(true);
        }

        return made;
    }

    public SceneObject? PoolInstantiate(Transform? parent = null) => PoolInstantiate(Vector3.Zero, Quaternion.Identity, parent);

    public T? PoolInstantiate<T>(Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : class => PoolInstantiate(position, rotation, parent)?.Get<T>();

    public T? PoolInstantiate<T>(Transform? parent = null)
        where T : class => PoolInstantiate(parent)?.Get<T>();

    /// <summary>Gives a copy back: it is switched off and cached, or destroyed when the cache is full.</summary>
    public void PoolDestroy(SceneObject? copy)
    {
        if (copy is not { IsDestroyed: false })
        {
            Log.Warning("Attempt to destroy a null object");
        }
        else if (cache.Contains(copy))
        {
            Log.Error($"{copy.Name} object is already in pool");
        }
        else if (Capacity > 0 && cache.Count >= Capacity)
        {
            copy.Destroy();
        }
        else
        {
            Store(copy);
        }
    }

    public void PoolDestroy<T>(T? component)
        where T : Component => PoolDestroy(component?.Owner);

    /// <summary>Builds a new copy in the given local pose; null, with an error in the log, without a template.</summary>
    public SceneObject? MakeClone(Vector3 position, Quaternion rotation, Transform? parent)
    {
        if (sourceTemplate is null)
        {
            Log.Error(NoTemplate);
            return null;
        }

        return sourceTemplate.Build(parent, copy =>
        {
            Pose(copy, position, rotation);
            copy.SetActive(copy.IsActive && !WarmOnLoad);
        });
    }

    public void ClearCache()
    {
        while (cache.TryPop(out var cached))
        {
            cached.Destroy();
        }
    }

    /// <summary>Destroys the cached copies, one at the end of each frame.</summary>
    public IEnumerator<Wait> CoClearCache()
    {
        while (cache.Count > 0)
        {
            yield return Wait.EndOfFrame;
            if (cache.TryPop(out var cached))
            {
                cached.Destroy();
            }
        }
    }

    // Identities count up from 1 as custom ids tend to, so they are moved to where the two cannot meet.
    internal static int IdOf(Template template) => int.MinValue + template.Id;

    private static void Pose(SceneObject copy, Vector3 position, Quaternion rotation)
    {
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation;
    }

    private void Store(SceneObject copy)
    {
        cache.Push(copy);
        if (ParentOnCache)
        {
            copy.Transform.SetParent(parentTransform);
        }

        Notify(copy, nameof(IObjectPoolItem.OnPoolDestroy), static item => item.OnPoolDestroy());
        copy.SetActive(false);
    }

    private void Notify(SceneObject copy, string message, Action<IObjectPoolItem> call)
    {
        switch (NotificationType)
        {
            case PoolItemNotificationType.Interface:
                foreach (var component in copy.Components)
                {
                    if (component is IObjectPoolItem item)
                    {
                        call(item);
                    }
                }

                break;
            case PoolItemNotificationType.SendMessage:
                copy.Send(message);
                break;
            case PoolItemNotificationType.BroadcastMessage:
                copy.Broadcast(message);
                break;
        }
    }
}
