/*
 * Carries the answer to an update query; the local store fills it from its listing, or sets only
 * UpdateAvailability, leaving sizes zero and staleness null.
 */
namespace Rivet.Platform.Store;

/// <summary>The store's record of the newest published version.</summary>
public record AppUpdateInfo
{
    public int AvailableVersionCode { get; init; }

    public UpdateAvailability UpdateAvailability { get; init; }

    public AppUpdateStatus AppUpdateStatus { get; init; }

    public int? ClientVersionStalenessDays { get; init; }

    public int UpdatePriority { get; init; }

    public ulong BytesDownloaded { get; init; }

    public ulong TotalBytesToDownload { get; init; }
}
