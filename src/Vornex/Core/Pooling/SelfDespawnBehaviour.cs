namespace Vornex.Core.Runtime.Pooling;

/// <summary>The base of pooled components. Only one that was spawned from a pool may give itself back.</summary>
public class SelfDespawnBehaviour : Component, ISelfDespawn
{
    protected ObjectPool pool = null!;

    public virtual void SetPool(ObjectPool pool) => this.pool = pool;

    public virtual void SelfDespawn() => pool.PoolDestroy(Owner);
}
