/*
 * Builds the shop screen as a tree of UI objects and hands its parts to the fields of ShopPanel.
 * Build passes Content to Screen, and Content sets the panel's fields while it creates the
 * objects, so the panel and the returned array refer to the same instances. A shelf starts with
 * one card made from a template, and that card also gives the shelf its measurements. Shelf lays
 * cards in a grid, Carousel lays them in a row of pages, and Section puts a titled sign above
 * either.
 */
using Rivet.Engine.UI;
using Rivet.Game.Shop;
using Rivet.Game.UI;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>The toy shop: shelves of packages that scroll away under a striped awning.</summary>
internal static class ShopLayout
{
    private const float Gap = 24;

    // The shelves are clipped behind the awning's solid part, and come to rest below its scallops.
    private const float ClipTop = 220;
    private const float Overhang = 126;

    private static readonly Template<PageDot> PageDot = new("Page dot", static () =>
    {
        var mark = Dot(isCurrent: true).Sized(44);
        return Dot().With(mark).Owner.Add(new PageDot { dot = mark });
    });

    public static ShopPanel Build() => Screen<ShopPanel>(SortingOrders.Shop, Content, blocks: true);

    private static EngineObject[] Content(ShopPanel panel)
    {
        (panel.tabOrder, panel.overPopupOrder) = (SortingOrders.Shop, SortingOrders.OverPopup);
        // The order of the arguments is the order of the shelves. The groups are assigned within
        // the call, as their objects come into being.
        var shelves = ScrollArea(
            Gap,
            panel.starterPackGroup = Shelf(ShopCategory.StarterPacks, PackageCards.Starter, columns: 1).Owner,
            Section("Booster Packs", panel.propPackCategoryGroup = Carousel()),
            panel.noAdsGroup = Section("Remove Ads", Shelf(ShopCategory.NoAds, PackageCards.NoAdverts, columns: 1)).Owner,
            panel.moneyPackGroup = Section("Coins", Shelf(ShopCategory.Coins, PackageCards.Coins, columns: 2)));
        // This padding is part of the scrolled content, so the shelves rest 126 clear of the
        // clipping edge but can still scroll through that space up to it.
        shelves.Content.Owner.Get<LayoutGroup>()!.Padding = new Edges(0, 2 * Gap, 0, Overhang);
        (panel.scrollRect, panel.shopContent) = (shelves.Stretched(0, 0, 0, ClipTop).RectTransform, shelves.Content);
        panel.moneyPackMargin = Overhang;
        panel.closeButGo = CloseButton(panel.Hide).At(Anchor.TopRight, -96, -84).Hidden().Owner;
        // Later entries lie over earlier ones: the awning has to follow the shelves to hide them,
        // and the ribbon has to follow the awning.
        return
        [
            Picture("shop-wall").Filling().Solid(),
            AboveBanner(shelves),
            Picture("shop-awning").Pivoted(Anchor.Top).At(Anchor.Top, 0, 0).Solid(),
            Ribbon("Shop", Theme.Blue, 560).At(Anchor.Top, 0, -242),
            panel.closeButGo,
        ];
    }

    /// <summary>
    /// Returns the whole column, so a panel field that takes the result covers the sign as well as
    /// the shelf.
    /// </summary>
    private static RectTransform Section(string title, EngineObject shelf)
    {
        var sign = Pill(440, 80).With(Label(title, TextSize.Body).Wide(380));
        var rail = Backdrop(Palette.Ink with { A = 0.3f }).Sized(PackageCards.Width - 20, 8);
        return Column(16, Group(rail, sign).Sized(PackageCards.Width, 88), shelf).Named(title).RectTransform;
    }

    private static ShopCategoryGroup Shelf(ShopCategory category, Template<BasePurchasePackageItem> card, int columns)
    {
        var rect = Group().Named($"{category}").Sized(PackageCards.Width, 0);
        var first = card.Instantiate(rect);
        // The cells copy the size of the first card, which is why the card is made before the
        // grid. A resized card template needs no change here.
        var grid = new GridLayoutGroup { ConstraintCount = columns, CellSize = first.RectTransform.Size, Spacing = new(Gap) };
        return rect.Owner.Add(new ShopCategoryGroup
        {
            category = category,
            packageParent = rect,
            layoutGroup = rect.Owner.Add(grid),
            contentSizeFitter = rect.Owner.Add<ContentSizeFitter>(),
            items = [first],
        });
    }

    private static PropPackCategoryGroup Carousel()
    {
        const float DotsHeight = 60;
        var pages = Row(2 * Gap).Named("Pages").Pivoted(Anchor.Left).At(Anchor.Left, 0, 0);
        var first = PackageCards.Props.Instantiate(pages.Transform);
        var view = Group(pages).Stretched(0, DotsHeight, 0, 0).Owner.Add(new ScrollSnap { Content = pages.RectTransform });
        var dots = Row(20).At(Anchor.Bottom, 0, 24);
        // The height is the first card's plus the strip for the dots: a card 400 high gives a
        // carousel of 460.
        return Group(view, dots).Named("Carousel").Sized(1080, first.RectTransform.Size.Y + DotsHeight).Owner
            .Add(new PropPackCategoryGroup
            {
                category = ShopCategory.PropPacks,
                packageParent = pages.RectTransform,
                items = [first],
                scrollSnap = view,
                pageDotController = dots.Owner.Add(new PageDotController { dotTemplate = PageDot, layoutGroup = dots }),
            });
    }
}
