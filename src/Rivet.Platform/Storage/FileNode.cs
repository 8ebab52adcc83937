using System.Runtime.InteropServices;

namespace Rivet.Platform.Storage;

/// <summary>
/// What the system says stands under a name, without following a link. The runtime tells links and folders apart, but
/// not a pipe, a socket or a device from a plain file, nor a file that has another name elsewhere, which a write or a cut
/// under this name would reach as well. Only Linux is asked; elsewhere, or when it does not answer, nothing is known.
/// </summary>
internal static partial class FileNode
{
    private const int CurrentFolder = -100;
    private const int WithoutFollowing = 0x100;
    private const uint TypeAndLinks = 0x1 | 0x4;
    private const int TypeBits = 0xF000;
    private const int Pipe = 0x1000;
    private const int CharacterDevice = 0x2000;
    private const int BlockDevice = 0x6000;
    private const int Plain = 0x8000;
    private const int Socket = 0xC000;

    /// <summary>A few words for the log on what is not a plain file of one name; null for one, or when it cannot be told.</summary>
    public static string? Stranger(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        Status status;
        try
        {
            if (Statx(CurrentFolder, path, WithoutFollowing, TypeAndLinks, out status) != 0
                || (status.Answered & TypeAndLinks) != TypeAndLinks)
            {
                return null;
            }
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        return (status.Mode & TypeBits) switch
        {
            Plain when status.Links > 1 => "a file that has another name as well",
            Pipe => "a pipe",
            Socket => "a socket",
            CharacterDevice or BlockDevice => "a device",
            _ => null,
        };
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint asked, out Status status);

    // The kernel's record, of which only these fields are read; its layout is the same on every processor.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        [FieldOffset(0)]
        public uint Answered;

        [FieldOffset(16)]
        public uint Links;

        [FieldOffset(28)]
        public ushort Mode;
    }
}
