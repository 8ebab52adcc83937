using System.Runtime.Serialization;
using System.Text;
using System.Xml;

namespace Vornex.PlayerProfile;

/// <summary>The steps between a profile's text and the bytes of its file.</summary>
public static class BinarySerializationUtility
{
    /// <summary>One byte per character; a character outside ASCII becomes a question mark.</summary>
    public static byte[] GetBytes(string text) => Encoding.ASCII.GetBytes(text);

    public static string GetString(byte[] bytes) => Encoding.ASCII.GetString(bytes);

    public static void EncryptData(ref byte[] bytes) => Encryption.Encrypt(bytes);

    public static void DecryptData(ref byte[] bytes) => bytes = Encryption.Decrypt(bytes);

    /// <summary>An object in the runtime's own binary form.</summary>
    public static byte[] SerializeObject<T>(T value)
    {
        using var stream = new MemoryStream();
        using (var writer = XmlDictionaryWriter.CreateBinaryWriter(stream))
        {
            new DataContractSerializer(typeof(T)).WriteObject(writer, value);
        }

        return stream.ToArray();
    }

    /// <summary>Undoes <see cref="SerializeObject"/>. The caller names the type, so the bytes cannot choose one.</summary>
    public static T? DeserializeObject<T>(byte[] bytes)
    {
        using var reader = XmlDictionaryReader.CreateBinaryReader(bytes, XmlDictionaryReaderQuotas.Max);
        return (T?)new DataContractSerializer(typeof(T)).ReadObject(reader);
    }
}
