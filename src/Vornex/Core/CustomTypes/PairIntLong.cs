namespace Vornex.Core.CustomTypes;

public sealed class PairIntLong(int key, long value) : Pair<int, long>(key, value)
{
    public PairIntLong()
        : this(0, 0)
    {
    }
}
