namespace Vornex.Core.Runtime.Tickables;

/// <summary>Something that the <see cref="TickableService"/> updates.</summary>
public interface ITickable
{
    /// <summary>The key of its group. Groups are updated in the order in which they first appeared.</summary>
    int GetId();

    void OnTickableEnabled();

    void OnTickableDisabled();

    void OnTickableUpdated(float dt);

    void OnTickableFixedUpdated(float dt);

    void OnTickableLateUpdated();

    void SetListIndex(int index);

    /// <summary>Its place in its group at the time it joined.</summary>
    int GetListIndex();
}
