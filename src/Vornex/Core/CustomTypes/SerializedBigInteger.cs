/*
 * Keeps a big integer in a form made of plain fields and converts on each access: the getter
 * rebuilds the number from raw, and the setter picks the short or the long form. Equality, hash
 * and text go through the number.
 */
namespace Vornex.Core.Runtime.CustomTypes;

/// <summary>One integer of any size, seen either as a number or as the words that store it.</summary>
public struct SerializedBigInteger : IEquatable<SerializedBigInteger>
{
    public RawBigInteger raw;

    public SerializedBigInteger(BigInteger value) => BigInteger = value;

    public BigInteger BigInteger
    {
        readonly get => raw.Bits is { Length: > 0 } words ? Math.Sign(raw.Sign) * Magnitude(words) : raw.Sign;
        // A magnitude above int.MaxValue goes into words, so int.MinValue does too: its magnitude
        // 2147483648 gives Sign -1 and one word.
        set => raw = BigInteger.Abs(value) is var magnitude && magnitude <= int.MaxValue
            ? new RawBigInteger((int)value)
            : new RawBigInteger(value.Sign, Words(magnitude));
    }

    public static implicit operator BigInteger(SerializedBigInteger value) => value.BigInteger;

    public static implicit operator SerializedBigInteger(BigInteger value) => new(value);

    /// <summary>
    /// Compares numbers because raw can differ for equal ones: Sign 5 without words equals Sign 1
    /// with the word 5.
    /// </summary>
    public readonly bool Equals(SerializedBigInteger other) => BigInteger == other.BigInteger;

    public override readonly bool Equals(object? obj) => obj is SerializedBigInteger other && Equals(other);

    public override readonly int GetHashCode() => BigInteger.GetHashCode();

    public override readonly string ToString() => BigInteger.ToString();

    private static BigInteger Magnitude(uint[] words)
    {
        var magnitude = BigInteger.Zero;
        for (var i = words.Length - 1; i >= 0; i--)
        {
            // Starts at the top word: for [5, 1] it goes from 1 to 4294967296 + 5.
            magnitude = magnitude << 32 | words[i];
        }

        return magnitude;
    }

    private static uint[] Words(BigInteger magnitude)
    {
        List<uint> words = [];
        // Needs a magnitude that is not negative, since shifting a negative number settles at -1
        // and the loop would never end.
        for (; !magnitude.IsZero; magnitude >>= 32)
        {
            words.Add((uint)(magnitude & uint.MaxValue));
        }

        return [.. words];
    }
}
