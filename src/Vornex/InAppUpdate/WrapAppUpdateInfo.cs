using Rivet.Platform.Store;

namespace Vornex.InAppUpdate;

/// <summary>The store's answer in plain values, so that a mock can give one too.</summary>
public sealed class WrapAppUpdateInfo
{
    public int AvailableVersionCode { get; init; }

    public UpdateAvailability UpdateAvailability { get; init; }

    public AppUpdateStatus AppUpdateStatus { get; init; }

    public int? ClientVersionStalenessDays { get; init; }

    public int UpdatePriority { get; init; }

    public ulong BytesDownloaded { get; init; }

    public ulong TotalBytesToDownload { get; init; }

    public static WrapAppUpdateInfo From(AppUpdateInfo info) => new()
    {
        AvailableVersionCode = info.AvailableVersionCode,
        UpdateAvailability = info.UpdateAvailability,
        AppUpdateStatus = info.AppUpdateStatus,
        ClientVersionStalenessDays = info.ClientVersionStalenessDays,
        UpdatePriority = info.UpdatePriority,
        BytesDownloaded = info.BytesDownloaded,
        TotalBytesToDownload = info.TotalBytesToDownload,
    };

    public bool IsUpdateTypeAllowed(InAppUpdateType options) => true;
}
