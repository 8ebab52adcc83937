namespace Rivet.Platform.Storage;

/// <summary>A save that did not reach the disk, with the names of the files that it was to change.</summary>
public sealed class SaveFailure(IReadOnlyList<string> files, Exception cause)
    : IOException($"{string.Join(", ", files)}: {cause.Message}", cause)
{
    public IReadOnlyList<string> Files => files;
}
