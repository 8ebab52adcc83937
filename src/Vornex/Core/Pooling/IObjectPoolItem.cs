namespace Vornex.Core.Runtime.Pooling;

/// <summary>A component that wants to know when its object leaves a pool's cache or returns to it.</summary>
public interface IObjectPoolItem
{
    void OnPoolInstantiate();

    void OnPoolDestroy();
}
