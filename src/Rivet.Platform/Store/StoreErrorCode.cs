/*
 * Tells how an operation ended; NoError before IsDone proves nothing.
 */
namespace Rivet.Platform.Store;

public enum StoreErrorCode
{
    NoError,
    StoreUnavailable,
    InvalidRequest,
    UpdateUnavailable,
    UserCanceled,
    DownloadFailed,
    DownloadNotPresent,
}
