/*
 * Checks that a big integer and its raw sign and words convert both ways; words run from the
 * lowest, so { 1, 2 } is 1 + 2 × 2^32.
 */
using Vornex.Core.Runtime.CustomTypes;

namespace Rivet.Tests.Vornex.Core.Runtime.CustomTypes;

public sealed class SerializedBigIntegerTests
{
    [Theory]
    [InlineData(-7, -7, null)]
    [InlineData(int.MinValue, -1, new[] { 0x8000_0000u })]
    [InlineData(0x2_0000_0001, 1, new[] { 1u, 2u })]
    public void The_number_and_its_words_are_one_value(long number, int sign, uint[]? words)
    {
        var written = new SerializedBigInteger { BigInteger = number };
        // A small number is written with null words, yet empty ones must read as the same value.
        var read = new SerializedBigInteger { raw = new RawBigInteger(sign, words ?? []) };
        Assert.Equal(sign, written.raw.Sign);
        Assert.Equal(words, written.raw.Bits);
        Assert.Equal(number, read.BigInteger);
        Assert.Equal(written, read);
    }
}
