namespace Vornex.Core.Runtime.CustomTypes;

/// <summary>A key and a value that can both be changed.</summary>
public class Pair<K, V>(K? key, V? value)
{
    public Pair()
        : this(default, default)
    {
    }

    public K? Key { get; set; } = key;
    public V? Value { get; set; } = value;
}
