namespace Rivet.Desktop.Launching;

/// <summary>The folder for the player's progress, preferences and logs.</summary>
internal static class DataFolder
{
    // Unverified, because a new account's folder for application data may not exist yet.
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Rivet");

    /// <summary>Creates the folder if need be, and tells whether a file can be written in it.</summary>
    public static bool TryPrepare(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using var probe = File.Create(Path.Combine(folder, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
