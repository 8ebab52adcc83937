namespace Rivet.Platform.Storage;

/// <summary>
/// The steps by which a save reaches the disk, told as they are taken, to whoever watches the saves begun from where it
/// is set: the order of flushes and renames is what keeps a save whole, and a watcher that throws cuts the save there, as a
/// crash would.
/// </summary>
internal static class SaveSteps
{
    public const string Flushed = "flushed";
    public const string Renamed = "renamed";
    public const string FolderFlushed = "folder flushed";
    public const string Removed = "removed";

    private static readonly AsyncLocal<Action<string, string>?> Watching = new();

    /// <summary>Told the step and the path of the file or folder that it was taken on.</summary>
    public static Action<string, string>? Watcher
    {
        get => Watching.Value;
        set => Watching.Value = value;
    }

    public static void Take(string step, string path) => Watching.Value?.Invoke(step, path);
}
