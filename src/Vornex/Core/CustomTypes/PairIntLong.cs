namespace Vornex.Core.Runtime.CustomTypes;

/// <summary>A <see cref="Pair{K, V}"/> of a whole number and a long one.</summary>
public sealed class PairIntLong(int key, long value) : Pair<int, long>(key, value)
{
    public PairIntLong()
        : this(0, 0)
    {
    }
}
