namespace Vornex.Core.Runtime.Pooling;

/// <summary>
/// Spawns a template from its pool. Positions are local; a preload count matters only to the first call. A failure is a
/// line in the log and a null.
/// </summary>
public static class ObjectPoolExtension
{
    public static ObjectPool? CreatePool(this Template? template, int preloadCount) =>
        ObjectPoolManager.CreatePool(template, warmOnLoad: true, preloadCount, capacity: 0);

    public static SceneObject? Spawn(this Template? template, Vector3 position, Transform? parent, int preloadCount = 0) =>
        ObjectPoolManager.GetPool(template, preloadCount)?.PoolInstantiate(position, Quaternion.Identity, parent);

    /// <summary>Spawns a copy that knows its pool, and so can give itself back.</summary>
    public static T? Spawn<T>(this Template? template, Vector3 position, Transform? parent, int preloadCount = 0)
        where T : Component, ISelfDespawn
    {
        if (ObjectPoolManager.GetPool(template, preloadCount) is not { } pool
            || pool.PoolInstantiate(position, Quaternion.Identity, parent) is not { } copy)
        {
            return null;
        }

        if (copy.Get<T>() is not { } spawned)
        {
            Log.Error($"{copy.Name} carries no {typeof(T).Name}");
            pool.PoolDestroy(copy);
            return null;
        }

        spawned.SetPool(pool);
        return spawned;
    }

    /// <inheritdoc cref="Spawn{T}(Template, Vector3, Transform, int)"/>
    public static T? Spawn<T>(this Template<T>? template, Vector3 position, Transform? parent, int preloadCount = 0)
        where T : Component, ISelfDespawn => Spawn<T>((Template?)template, position, parent, preloadCount);

    /// <summary>Spawns from the template that built the component's object.</summary>
    public static T? Spawn<T>(this T templateComponent, Vector3 position, Transform? parent, int preloadCount = 0)
        where T : Component, ISelfDespawn => templateComponent.Owner.Recipe.Spawn<T>(position, parent, preloadCount);

    public static void DeSpawn(this Template? template, SceneObject copy) =>
        ObjectPoolManager.GetPool(template)?.PoolDestroy(copy);
}
