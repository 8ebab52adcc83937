namespace Vornex.Core.Runtime.Pooling;

/// <summary>A thread-safe pool of plain objects. It starts with <paramref name="maxCount"/> and keeps all it is given.</summary>
public sealed class MemoryPool<T>(int maxCount)
    where T : IMemoryPoolable, new()
{
    private readonly Stack<T> _items = new(Enumerable.Range(0, maxCount).Select(_ => new T()));
    private readonly Lock _sync = new();

    public T Get()
    {
        lock (_sync)
        {
            return _items.TryPop(out var item) ? item : new T();
        }
    }

    public void Free(T item)
    {
        lock (_sync)
        {
            item.Reset();
            _items.Push(item);
        }
    }
}
