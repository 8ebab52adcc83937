/*
 * Gives each type a process-wide slot number and keeps each host's values in its own array at
 * those slots, made on first request.
 */
namespace Rivet.Engine;

/// <summary>One value per type, found without hashing because static accessors ask for theirs many times a frame.</summary>
internal sealed class HostLocals : IDisposable
{
    private static int _slotCount;

    private readonly Stack<IDisposable> _disposables = [];
    private object?[] _values = new object?[64];

    public T Get<T>()
        where T : class, new()
    {
        var slot = Slot<T>.Index;
        // The constructor runs before Store, so locals it asks for are stored first and disposed
        // of later.
        return slot < _values.Length && _values[slot] is T value ? value : Store(slot, new T());
    }

    public void Dispose()
    {
        while (_disposables.TryPop(out var disposable))
        {
            disposable.Dispose();
        }
    }

    private T Store<T>(int slot, T value)
    {
        if (slot >= _values.Length)
        {
            // Slot is at least 64 here, so doubling it always makes room: slot 64 gives 128.
            Array.Resize(ref _values, slot * 2);
        }

        if (value is IDisposable disposable)
        {
            _disposables.Push(disposable);
        }

        _values[slot] = value;
        return value;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
