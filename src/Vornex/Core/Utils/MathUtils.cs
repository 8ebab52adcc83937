namespace Vornex.Core.Runtime.Utils;

/// <summary>Numeric helpers for big powers and for carrying a value from one range to another.</summary>
public static class MathUtils
{
    /// <summary><paramref name="f"/> to the power <paramref name="p"/>; 1 for a power of 0 or less.</summary>
    public static BigInteger PowBigInt(int f, int p) => BigInteger.Pow(f, Math.Max(p, 0));

    /// <summary>Carries a value from the first range over to the second, without clamping.</summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) * (to2 - from2) / (to1 - from1) + from2;
}
