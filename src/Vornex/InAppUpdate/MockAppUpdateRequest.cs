/*
 * Reports a download as finished or failed on demand, setting the status before Finish ends the
 * request.
 */
using Rivet.Platform.Store;

namespace Vornex.InAppUpdate;

/// <summary>An update request that a test ends by hand.</summary>
public sealed class MockAppUpdateRequest : AppUpdateRequest
{
    public void OnErrorOccurred(StoreErrorCode errorCode)
    {
        // A late error must not replace the result of a finished request.
        if (!IsDone)
        {
            Status = AppUpdateStatus.Failed;
            Finish(errorCode);
        }
    }

    public void OnUpdateDownloaded()
    {
        DownloadProgress = 1;
        Status = AppUpdateStatus.Downloaded;
        Error = StoreErrorCode.NoError;
        Finish();
    }
}
