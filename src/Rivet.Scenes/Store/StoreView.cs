/*
 * Puts the store's offers, review request and download progress on screen, and reports the
 * player's choices through callbacks. Offers and reviews are passed to sheets that hold their own
 * callbacks, while the download's cancel callback is kept here. A download appears either as a
 * sheet over a wall or as a strip at the top of the level, and both are built up front and
 * switched on and off.
 */
using Rivet.Engine.UI;
using Rivet.Platform.Store;
using Rivet.Scenes.Content;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Store;

/// <summary>Draws the local store's sheets.</summary>
internal sealed class StoreView : Component, IStoreView
{
    private readonly UpdateSheet _flexible =
        new("Update available", "A new version of Rivet is out. You can play on while it downloads.", "No thanks", Backdrop());

    private readonly UpdateSheet _immediate =
        new("Time to update", "Please get the new version of Rivet before you play on.", "Not now", Wall());

    private readonly ReviewSheet _review = new();
    private readonly Slider _sheetProgress = ProgressBar(680);
    private readonly Slider _stripProgress = ProgressBar(600, 44);
    private readonly Sheet _downloadSheet;
    private readonly Image _downloadStrip;
    private Action? _cancel;

    private StoreView()
    {
        _downloadSheet = Sheet.Create(
            "Download",
            Wall(),
            1000,
            Glow(560).Tinted(Palette.AdvertTop).At(0, 190),
            Ribbon("Updating"),
            Picture("app-icon").Sized(340).At(0, 190),
            Ink("Downloading the new version...").At(0, -70),
            _sheetProgress.At(0, -170),
            Button("Cancel", Theme.Blue, Cancel).Sized(440, 120).At(0, -340));

        // It keeps to the top 150, above the tray and beside the menu button, so that the level stays playable.
        _downloadStrip = Card(916, 140).Named("Download strip").Solid().At(Anchor.Top, 70, -76).Hidden().With(
            Picture("app-icon").Sized(104).At(Anchor.Left, 80, 5),
            Ink("Downloading the update...", 38).Aligned(TextAlignment.Left).Wide(590).At(0, 32),
            _stripProgress.At(0, -20),
            CloseButton(Cancel).At(Anchor.Right, -80, 2));
    }

    /// <summary>
    /// The strip gets its own overlay at the banner's order, 1400, while the sheets use 1500, so an
    /// offer or a review covers it.
    /// </summary>
    public static Template<StoreView> Template { get; } = new("Store", static () =>
    {
        var view = new StoreView();
        var strip = Overlay(SortingOrders.Banner, Group(view._downloadStrip).Owner.Add<SafeArea>());
        var root = Overlay(
            SortingOrders.StoreSheet,
            strip,
            view._review.Sheet,
            view._flexible.Sheet,
            view._immediate.Sheet,
            view._downloadSheet);
        root.Owner.KeepAcrossScenes = true;
        return root.Owner.Add(view);
    });

    public void ShowFlexibleOffer(UpdateOffer offer, Action<bool> answer) => _flexible.Show(offer, answer);

    public void ShowImmediateUpdate(UpdateOffer offer, Action<bool> answer) => _immediate.Show(offer, answer);

    public void ShowReview(Action<int> answer) => _review.Show(answer);

    /// <summary>
    /// Progress goes back to 0 before anything shows, so the bar doesn't open on the last
    /// download's value. The opposite flags leave exactly one of the two views active.
    /// </summary>
    public void ShowDownload(UpdateOffer offer, bool blocking, Action cancel)
    {
        _cancel = cancel;
        SetDownloadProgress(0);
        _downloadStrip.Owner.SetActive(!blocking);
        _downloadSheet.Owner.SetActive(blocking);
    }

    /// <summary>
    /// Sets both bars, so the caller needn't know which one is showing.
    /// </summary>
    public void SetDownloadProgress(float progress) => _sheetProgress.Value = _stripProgress.Value = progress;

    public void HideDownload()
    {
        _cancel = null;
        _downloadStrip.Hidden();
        _downloadSheet.Hidden();
    }

    /// <summary>Hides the game altogether behind the store's own wall, and stops every pointer.</summary>
    private static Image Wall() =>
        SceneObject.Ui("Wall").Add(new Image { Sprite = Art.Get("store-backdrop") }).Stretched().Solid();

    /// <summary>
    /// The callback is copied first because HideDownload clears the field. Hiding comes before the
    /// call, so a download started from within the callback stays visible.
    /// </summary>
    private void Cancel()
    {
        var cancel = _cancel;
        HideDownload();
        cancel?.Invoke();
    }
}
