using System.Text;

namespace Vornex.PlayerProfile;

/// <summary>The steps between a profile's text and the bytes of its file.</summary>
public static class BinarySerializationUtility
{
    /// <summary>One byte per character; a character outside ASCII becomes a question mark.</summary>
    public static byte[] GetBytes(string text) => Encoding.ASCII.GetBytes(text);

    public static string GetString(byte[] bytes) => Encoding.ASCII.GetString(bytes);

    public static void EncryptData(ref byte[] bytes) => Encryption.Encrypt(bytes);

    public static void DecryptData(ref byte[] bytes) => bytes = Encryption.Decrypt(bytes);
}
