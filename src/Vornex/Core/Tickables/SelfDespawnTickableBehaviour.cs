using Vornex.Core.Runtime.Pooling;

namespace Vornex.Core.Runtime.Tickables;

/// <summary>A pooled tickable that can give itself back.</summary>
public class SelfDespawnTickableBehaviour : TickableBehaviour, ISelfDespawn
{
    protected ObjectPool pool = null!;

    public virtual void SetPool(ObjectPool pool) => this.pool = pool;

    public virtual void SelfDespawn() => pool.PoolDestroy(Owner);
}
