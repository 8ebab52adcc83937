namespace Vornex.Core.Runtime.Pooling;

/// <summary>A pooled component that is told its pool when spawned, and so can give itself back.</summary>
public interface ISelfDespawn
{
    void SetPool(ObjectPool pool);

    void SelfDespawn();
}
