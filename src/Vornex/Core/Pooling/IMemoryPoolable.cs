namespace Vornex.Core.Runtime.Pooling;

/// <summary>A plain object that a <see cref="MemoryPool{T}"/> can make as good as new.</summary>
public interface IMemoryPoolable
{
    void Reset();
}
