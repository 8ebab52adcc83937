using System.Runtime.InteropServices;

namespace Rivet.Platform.Storage;

/// <summary>
/// Makes a folder's names reach the disk. A rename is the folder's to keep: until the folder is flushed, a power cut may
/// take the new name back. The runtime opens no folder, so the system is asked; Windows has no flush for a folder and is
/// not.
/// </summary>
internal static partial class FolderFlush
{
    private const int ReadOnly = 0;
    private const int Interrupted = 4;
    private const int NotSupported = 95;
    private const int Invalid = 22;
    private const int NotImplemented = 38;

    /// <exception cref="IOException">The system did not say that the names are on the disk.</exception>
    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
        {
            throw Failure(folder, "opened");
        }

        try
        {
            int result;
            do
            {
                result = Sync(handle);
            }
            while (result != 0 && Marshal.GetLastPInvokeError() == Interrupted);

            // A file system that keeps no names of its own to flush, as some in memory, says so rather than fail.
            if (result != 0 && Marshal.GetLastPInvokeError() is not (Invalid or NotSupported or NotImplemented))
            {
                throw Failure(folder, "flushed");
            }
        }
        finally
        {
            _ = Close(handle);
        }

        SaveSteps.Take(SaveSteps.FolderFlushed, folder);
    }

    private static IOException Failure(string folder, string what) =>
        new($"The folder {folder} could not be {what}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}.");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
