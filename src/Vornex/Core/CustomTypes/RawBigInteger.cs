namespace Vornex.Core.Runtime.CustomTypes;

/// <summary>The stored form of a big integer.</summary>
/// <param name="Sign">The value itself when there are no <paramref name="Bits"/>, else 1 or -1.</param>
/// <param name="Bits">The magnitude, most significant word last.</param>
public readonly record struct RawBigInteger(int Sign, uint[]? Bits = null);
