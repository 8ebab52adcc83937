namespace Rivet.Platform.Store;

/// <summary>
/// Draws the sheets of the local store, one at a time. Every sheet has a way out; it closes itself and then
/// gives its answer, once.
/// </summary>
public interface IStoreView
{
    /// <summary>Offers an update that downloads while the player plays. True is "update", false "no thanks".</summary>
    void ShowFlexibleOffer(UpdateOffer offer, Action<bool> answer);

    /// <summary>Asks for an update before the player goes on. True is "update", false the way out.</summary>
    void ShowImmediateUpdate(UpdateOffer offer, Action<bool> answer);

    /// <summary>Shows a progress bar, until <see cref="HideDownload"/> or until the player cancels.</summary>
    /// <param name="offer">What is being downloaded.</param>
    /// <param name="blocking">True covers the game (the immediate flow); false leaves it playable.</param>
    /// <param name="cancel">The player's way out.</param>
    void ShowDownload(UpdateOffer offer, bool blocking, Action cancel);

    /// <summary>Called every frame of a download, with 0 to 1.</summary>
    void SetDownloadProgress(float progress);

    void HideDownload();

    /// <summary>Asks for a rating. The answer is 1 to 5 stars, or 0 for "not now".</summary>
    void ShowReview(Action<int> answer);
}
