/*
 * Finds the pool through ObjectPoolManager, which makes a missing one on the spot, and lets that
 * pool do the work; only the overload that is given a pool skips the lookup. Without a pool,
 * taking out yields null and giving back leaves the copy as it is.
 */
namespace Vornex.Core.Runtime.Pooling;

/// <summary>Takes copies out and gives them back, naming the pool by a template, a component or a custom id.</summary>
public static class ObjectPoolExtensions
{
    public static SceneObject? PoolInstantiate(this Template template, Transform? parent = null) =>
        ObjectPoolManager.GetPool(template)?.PoolInstantiate(parent);

    public static SceneObject? PoolInstantiate(
        this Template template, Vector3 position, Quaternion rotation, Transform? parent) =>
        ObjectPoolManager.GetPool(template)?.PoolInstantiate(position, rotation, parent);

    /// <summary>
    /// A pool already registered under the id wins, and the template is then ignored.
    /// </summary>
    public static SceneObject? PoolInstantiate(this Template template, int poolId, Transform? parent = null) =>
        ObjectPoolManager.GetPool(poolId, template)?.PoolInstantiate(parent);

    public static SceneObject? PoolInstantiate(
        this Template template, int poolId, Vector3 position, Quaternion rotation, Transform? parent) =>
        ObjectPoolManager.GetPool(poolId, template)?.PoolInstantiate(position, rotation, parent);

    /// <summary>
    /// A pool first made here is preloaded with five copies, so this one becomes the sixth in its
    /// cache.
    /// </summary>
    public static void PoolDestroy(this SceneObject copy, Template template) => template.DeSpawn(copy);

    public static void PoolDestroy(this SceneObject copy, Component templateComponent) =>
        ObjectPoolManager.GetPool(templateComponent)?.PoolDestroy(copy);

    public static void PoolDestroy(this SceneObject copy, ObjectPool pool) => pool.PoolDestroy(copy);

    /// <summary>
    /// With no pool under the id, one is made from the copy's own recipe.
    /// </summary>
    public static void PoolDestroy(this SceneObject copy, int poolId) =>
        ObjectPoolManager.GetPool(poolId, copy.Recipe)?.PoolDestroy(copy);
}
