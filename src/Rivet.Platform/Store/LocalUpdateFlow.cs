/*
 * Takes one update request from its offer sheet to its end. Start shows the sheet, an accepted
 * answer moves the request to Downloading, and Advance then schedules itself frame by frame,
 * working out progress from elapsed time. Refusal, cancellation, failure and completion all go
 * through End, which finishes the request once.
 */
namespace Rivet.Platform.Store;

/// <summary>One update flow of the local store: the offer, then a download that only takes time.</summary>
internal sealed class LocalUpdateFlow(IStoreView view, StoreListing listing, AppUpdateRequest request, bool isImmediate)
{
    private const double DownloadSeconds = 4;
    private const float FailurePoint = 0.5f;

    private readonly UpdateOffer _offer = new(listing.VersionCode, listing.TotalBytes);
    private double _startTime;

    /// <summary>
    /// Kept after first use, so rescheduling does not create a new delegate every frame.
    /// </summary>
    private Action NextStep => field ??= Advance;

    public void Start()
    {
        if (isImmediate)
        {
            view.ShowImmediateUpdate(_offer, OnAnswer);
        }
        else
        {
            view.ShowFlexibleOffer(_offer, OnAnswer);
        }
    }

    private void OnAnswer(bool isAccepted)
    {
        if (!isAccepted)
        {
            Cancel();
        }
        else if (request.Status == AppUpdateStatus.Pending)
        {
            request.Status = AppUpdateStatus.Downloading;
            _startTime = Time.Real;
            view.ShowDownload(_offer, blocking: isImmediate, Cancel);
            Advance();
        }
    }

    private void Advance()
    {
        // A cancel can come between frames; the step already scheduled then stops here.
        if (request.IsDone)
        {
            return;
        }

        // A failing download ends at half: progress is 0.25 after 1 second and 0.5 after 2, where
        // a good one takes 4 seconds to reach 1.
        var end = listing.DownloadFails ? FailurePoint : 1;
        var progress = Math.Min((float)((Time.Real - _startTime) / DownloadSeconds), end);
        request.DownloadProgress = progress;
        request.BytesDownloaded = (ulong)(listing.TotalBytes * (decimal)progress);
        view.SetDownloadProgress(progress);
        if (progress < end)
        {
            Delay.NextFrame.Then(NextStep);
        }
        else if (listing.DownloadFails)
        {
            End(AppUpdateStatus.Failed, StoreErrorCode.DownloadFailed);
        }
        else
        {
            End(AppUpdateStatus.Downloaded, StoreErrorCode.NoError);
        }
    }

    private void Cancel() => End(AppUpdateStatus.Canceled, StoreErrorCode.UserCanceled);

    private void End(AppUpdateStatus status, StoreErrorCode error)
    {
        if (request.IsDone)
        {
            return;
        }

        // Must be tested before the status is overwritten: a declined offer is still Pending and
        // has no bar to hide.
        if (request.Status == AppUpdateStatus.Downloading)
        {
            view.HideDownload();
        }

        request.Status = status;
        request.Finish(error);
    }
}
