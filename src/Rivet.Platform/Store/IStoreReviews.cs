namespace Rivet.Platform.Store;

/// <summary>The store's review flow. It never tells the game whether or how the player rated.</summary>
public interface IStoreReviews
{
    StoreQuery<ReviewInfo> RequestReviewFlow();

    /// <summary>Done when the sheet has closed. Without unused review information it fails and shows nothing.</summary>
    StoreOperation LaunchReviewFlow(ReviewInfo? info);
}
