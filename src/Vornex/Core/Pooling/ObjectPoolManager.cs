namespace Vornex.Core.Runtime.Pooling;

/// <summary>
/// Keeps the pools of a scene and makes each on first request. It must wake before anything spawns. A component stands for
/// the template that built its object. A failure is a line in the log and a null.
/// </summary>
public sealed class ObjectPoolManager : Component
{
    private const int DefaultPreloadCount = 5;

    public List<ObjectPool> predefinedPools = [];

    private readonly Dictionary<int, ObjectPool> pools = [];

    /// <summary>The first manager that woke, for as long as it lives.</summary>
    public static ObjectPoolManager? Instance =>
        Host.Current.Local<Binding>().Manager is { IsDestroyed: false } manager ? manager : null;

    public IReadOnlyDictionary<int, ObjectPool> Pools => pools;

    /// <summary>Makes the template's pool, or gives the existing one unchanged.</summary>
    public static ObjectPool? CreatePool(Template? template, bool warmOnLoad, int preloadCount, int capacity) =>
        FindOrMake(null, template, warmOnLoad, preloadCount, capacity);

    public static ObjectPool? CreatePool(int id, Template? template, bool warmOnLoad, int preloadCount, int capacity) =>
        FindOrMake(id, template, warmOnLoad, preloadCount, capacity);

    public static ObjectPool? CreatePoolC<T>(T? component, bool warmOnLoad, int preloadCount, int capacity)
        where T : Component => component is null ? null : CreatePool(component.Owner.Recipe, warmOnLoad, preloadCount, capacity);

    public static void CreatPoolIfNotExisted(Template? template, int preloadCount, int capacity)
    {
        if (template is not null)
        {
            CreatePool(template, warmOnLoad: true, preloadCount, capacity);
        }
    }

    /// <param name="preloadCount">Counts only when the pool has to be made.</param>
    public static ObjectPool? GetPool(Template? template, int preloadCount = DefaultPreloadCount)
    {
        if (template is null)
        {
            Log.Error("Trying to get pool for null object");
            return null;
        }

        return CreatePool(template, warmOnLoad: true, preloadCount, capacity: 0);
    }

    public static ObjectPool? GetPool(int id, Template? template) =>
        Instance?.pools.GetValueOrDefault(id) ?? CreatePool(id, template, warmOnLoad: true, preloadCount: 0, capacity: 0);

    public static ObjectPool? GetPool(Component? component) => GetPool(component?.Owner.Recipe, preloadCount: 0);

    public static void DestroyPool(ObjectPool pool)
    {
        pool.ClearCache();
        Instance?.pools.Remove(pool.ID);
    }

    /// <summary>Empties every pool, one copy a frame. The pools stay registered.</summary>
    public static IEnumerator<Wait> CoDestroyPoolSlowly()
    {
        foreach (var pool in Instance?.pools.Values.ToArray() ?? [])
        {
            yield return Wait.For(pool.CoClearCache());
        }
    }

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Log.Error("You cannot have more than one instance of ObjectPoolManager in the scene!");
            return;
        }

        Host.Current.Local<Binding>().Manager = this;
        foreach (var pool in predefinedPools)
        {
            if (pool.Init(Transform) && !pools.TryAdd(pool.ID, pool))
            {
                Log.Error(
                    "ObjectPoolManager has a several pools with the same ID. "
                    + "Please make sure that all your pools have unique IDs");
            }
        }

        predefinedPools.Clear();
    }

    private static ObjectPool? FindOrMake(int? id, Template? template, bool warmOnLoad, int preloadCount, int capacity)
    {
        if (template is null)
        {
            Log.Error("Creating pool with null object");
            return null;
        }

        if (Instance is not { } manager)
        {
            Log.Error($"No pool can be made for {template.Name}, because there is no ObjectPoolManager in the scene");
            return null;
        }

        if (!manager.pools.TryGetValue(id ?? ObjectPool.IdOf(template), out var pool))
        {
            pool = new ObjectPool(id, template, manager.Transform, warmOnLoad, preloadCount, capacity);
            manager.pools[pool.ID] = pool;
        }

        return pool;
    }

    private sealed class Binding
    {
        public ObjectPoolManager? Manager { get; set; }
    }
}
