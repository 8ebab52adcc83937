namespace Vornex.PlayerProfile;

/// <summary>A keyless scramble that keeps a profile from being edited in passing. It protects no secret.</summary>
public static class Encryption
{
    // Every saved file depends on these two.
    private const int Stride = 17;
    private const int Bias = 43;

    public static void Encrypt(byte[] bytes) => Shift(bytes, 1);

    /// <summary>Undoes <see cref="Encrypt"/> in place and returns the same buffer.</summary>
    public static byte[] Decrypt(byte[] bytes)
    {
        Shift(bytes, -1);
        return bytes;
    }

    private static void Shift(byte[] bytes, int sign)
    {
        for (var i = 0; i < bytes.Length; i++)
        {
            bytes[i] = unchecked((byte)(bytes[i] + sign * (i * (i + Stride) + bytes.Length - Bias)));
        }
    }
}
