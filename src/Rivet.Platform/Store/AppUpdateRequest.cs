namespace Rivet.Platform.Store;

/// <summary>A running update flow. The store writes its progress; the game reads it.</summary>
public class AppUpdateRequest : StoreOperation
{
    public AppUpdateStatus Status { get; set; } = AppUpdateStatus.Pending;

    /// <summary>From 0 to 1.</summary>
    public float DownloadProgress { get; set; }

    public ulong BytesDownloaded { get; set; }

    public ulong TotalBytesToDownload { get; set; }
}
