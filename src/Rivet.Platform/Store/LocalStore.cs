/*
 * Answers update and review requests from a local listing and on-screen sheets. An update query
 * must be answered first, because its delayed callback reads the listing that StartUpdate checks
 * the caller's info against. Flows get the screen through TakeScreen, and LocalUpdateFlow then
 * runs the update ones. Refusals finish on the next frame, so a caller has the operation in hand,
 * and can subscribe to Completed, before it ends.
 */
namespace Rivet.Platform.Store;

/// <summary>
/// A store that offers the update described in the data folder and plays its flows on <see cref="StoreSheets.View"/>.
/// It downloads and runs nothing, so every flow comes back to the game.
/// </summary>
public sealed class LocalStore : IStoreUpdates, IStoreReviews
{
    public const string FileName = "store.json";

    private const int QueryMilliseconds = 300;

    /// <summary>
    /// Null until a query's delay has passed, and again when a later read finds no usable listing;
    /// StartUpdate refuses while it is null.
    /// </summary>
    private StoreListing? _listing;
    private AppUpdateRequest? _flexibleRequest;
    private StoreOperation? _flowOnScreen;

    public StoreQuery<AppUpdateInfo> GetAppUpdateInfo()
    {
        var query = new StoreQuery<AppUpdateInfo>();
        Delay.Milliseconds(QueryMilliseconds).Then(() =>
        {
            _listing = StoreListing.Read();
            query.Succeed(_listing?.ToInfo() ?? new AppUpdateInfo { UpdateAvailability = UpdateAvailability.UpdateNotAvailable });
        });
        return query;
    }

    public AppUpdateRequest StartFlexibleUpdate(AppUpdateInfo info) => _flexibleRequest = StartUpdate(info, isImmediate: false);

    public AppUpdateRequest StartImmediateUpdate(AppUpdateInfo info) => StartUpdate(info, isImmediate: true);

    public StoreOperation CompleteUpdate()
    {
        var completion = new StoreOperation();
        var error = _flexibleRequest is { IsSuccessful: true } ? StoreErrorCode.NoError : StoreErrorCode.DownloadNotPresent;
        // Clearing the request lets one download be completed once; a second call answers
        // DownloadNotPresent.
        _flexibleRequest = null;
        FinishSoon(completion, error);
        return completion;
    }

    public StoreQuery<ReviewInfo> RequestReviewFlow()
    {
        var query = new StoreQuery<ReviewInfo>();
        Delay.Milliseconds(QueryMilliseconds).Then(() => query.Succeed(new ReviewInfo()));
        return query;
    }

    public StoreOperation LaunchReviewFlow(ReviewInfo? info)
    {
        var flow = new StoreOperation();
        // The pattern fails for null as well as for used information.
        if (info is not { IsUsed: false })
        {
            FinishSoon(flow, StoreErrorCode.InvalidRequest);
        }
        else if (TakeScreen(flow) is { } view)
        {
            // Marked only once the screen is taken, so information turned down for a busy screen
            // can still be used later.
            info.IsUsed = true;
            view.ShowReview(_ => flow.Finish());
        }

        return flow;
    }

    private static void FinishSoon(StoreOperation operation, StoreErrorCode error) =>
        Delay.NextFrame.Then(() => operation.Finish(error));

    private AppUpdateRequest StartUpdate(AppUpdateInfo info, bool isImmediate)
    {
        var request = new AppUpdateRequest { TotalBytesToDownload = info.TotalBytesToDownload };
        // Info is good only for the listing read last: an offer of version 7 is refused once a
        // newer query has read version 8.
        if (_listing is not { } listing || listing.VersionCode != info.AvailableVersionCode)
        {
            request.Status = AppUpdateStatus.Failed;
            FinishSoon(request, StoreErrorCode.UpdateUnavailable);
        }
        else if (TakeScreen(request) is { } view)
        {
            new LocalUpdateFlow(view, listing, request, isImmediate).Start();
        }
        else
        {
            request.Status = AppUpdateStatus.Failed;
        }

        return request;
    }

    /// <summary>The view, for this flow alone until it ends. When there is none to be had, the flow fails.</summary>
    private IStoreView? TakeScreen(StoreOperation flow)
    {
        // The screen needs no release call: it is free as soon as the flow that holds it is done.
        // A refused flow never becomes the holder.
        if (_flowOnScreen is { IsDone: false } || StoreSheets.View is not { } view)
        {
            FinishSoon(flow, StoreErrorCode.StoreUnavailable);
            return null;
        }

        _flowOnScreen = flow;
        return view;
    }
}
