/*
 * Builds one overlay holding the banner, the rectangle, the debugger and the card, each hidden
 * until its show method is called. The template makes the whole tree and keeps its root across
 * scenes. Banner and rectangle are placed anew at each showing, through AnchorOf, while the card
 * and the debugger are handed their data and refresh themselves.
 */
using Rivet.Engine.UI;
using Rivet.Platform.Adverts;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Adverts;

/// <summary>Draws the local mediation's adverts, all of them for one made-up advertiser's product.</summary>
internal sealed class AdvertView : Component, IAdvertView
{
    private const float BannerHeight = 180;

    private readonly Image _banner = Banner();
    private readonly Image _rectangle = Rectangle();
    private readonly AdvertCardView _card = AdvertCardView.Create();
    private readonly MediationDebugger _debugger = MediationDebugger.Create();

    public static Template<AdvertView> Template { get; } = new("Adverts", static () =>
    {
        var view = new AdvertView();
        // The card insets its own frame, so only these two need the safe area here, and the card's
        // poster can fill the screen.
        var inPlay = Group(view._banner.Hidden(), view._rectangle.Hidden());
        inPlay.Owner.Add<SafeArea>();
        var root = Overlay(SortingOrders.Banner, inPlay, view._debugger.Hidden(), view._card.Hidden()).Owner;
        root.KeepAcrossScenes = true;
        return root.Add(view);
    });

    public void ShowBanner(AdvertPosition position, Color background)
    {
        // Anchors from 0 to 1 with a size delta of 0 span the parent's width. The pivot shares the
        // anchors' height, so a strip at the top or bottom edge lies inside it.
        var (rect, height) = (_banner.RectTransform, AnchorOf(position).Y);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0, height), new(1, height), new(0.5f, height));
        (rect.AnchoredPosition, rect.SizeDelta) = (Vector2.Zero, new Vector2(0, BannerHeight));
        _banner.Tinted(background).Owner.SetActive(true);
    }

    public void HideBanner() => _banner.Hidden();

    public void ShowRectangle(AdvertPosition position) =>
        _rectangle.At(AnchorOf(position), 0, 0).Pivoted(AnchorOf(position)).Owner.SetActive(true);

    public void HideRectangle() => _rectangle.Hidden();

    public void ShowCard(AdvertCard card) => _card.Show(card);

    public void HideCard() => _card.Hidden();

    public void ShowDebugger(IReadOnlyList<AdvertUnit> units) => _debugger.Show(units);

    /// <summary>The tag that tells an advert from the game.</summary>
    internal static Image Mark(string text, float width) =>
        Card(width, 68, Theme.Advert).Named("Advert mark").With(Label(text, TextSize.Small, Theme.Advert).Stretched(8, 12, 8, 2));

    // The positions run in rows of three from the top left.
    private static Vector2 AnchorOf(AdvertPosition position)
    {
        // Rows count downwards but anchors upwards, hence 2 - row. Position 7 is row 2, column 1,
        // which gives (0.5, 0), the middle of the bottom edge.
        var (row, column) = Math.DivRem((int)position, 3);
        return new Vector2(column, 2 - row) / 2;
    }

    private static Image Banner() => Backdrop().Named("Banner").With(Poster.Strip());

    private static Image Rectangle() => Poster.Square();
}
