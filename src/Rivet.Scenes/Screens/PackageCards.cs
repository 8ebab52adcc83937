/*
 * Defines the shop's cards as templates and the smaller pieces they are made of. A card factory
 * creates its purchase item first, passes it to the helpers, which store their widgets in it and
 * subscribe to its Filled event, and finally attaches it to the card through OnCard. Names,
 * pictures and prices are not known at that point: they arrive when the item is filled with a
 * package.
 */
using Rivet.Engine.UI;
using Rivet.Game.Shop;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>The cards on the shop's shelves, and the pieces that other offers share with them.</summary>
internal static class PackageCards
{
    public const float Width = 1000;

    public static readonly Template<BasePurchasePackageItem> Starter =
        new("Package", static () => Bundle(Theme.Violet, "One time only!"));

    public static readonly Template<BasePurchasePackageItem> Props = new("Package", static () => Bundle(Theme.Blue, "Stock up!"));
    public static readonly Template<BasePurchasePackageItem> NoAdverts = new("Package", NoAdvertsCard);
    public static readonly Template<BasePurchasePackageItem> Coins = new("Package", CoinsCard);

    /// <summary>
    /// Static fields are set in the order they are written, so this one is still null while the
    /// templates above are created. Their factories must not run before the type is fully
    /// initialised, since a bundle card instantiates this cell.
    /// </summary>
    private static readonly Template<PackageRewardItem> Cell = new("Reward", static () => RewardCell(
        Card(138, 190), Picture().Sized(108).At(0, 28), Label("", TextSize.Body).Wide(126).At(Anchor.Bottom, 0, 44)));

    /// <summary>Shows one line of a package's contents.</summary>
    public static PackageRewardItem RewardCell(Image ground, Image icon, Text amount) =>
        ground.With(icon, amount).Owner.Add(new PackageRewardItem { icon = icon, rewardQuantityTxt = amount });

    /// <summary>The button that takes a package, and shows its price.</summary>
    public static GlossyButton BuyButton(BasePurchasePackageItem item, float width, float height, float fontSize = TextSize.Large)
    {
        // The empty label becomes the item's price text, so the price is written straight onto the
        // button.
        var button = Button("", Theme.Go, item.OnPurchaseClick, width, height).Named("Buy");
        (item.purchaseBut, item.priceTxt) = (button, button.Label);
        // The given size is a minimum: a label that is already larger keeps its size.
        button.Label.FontSize = MathF.Max(button.Label.FontSize, fontSize);
        return button;
    }

    /// <summary>A row with a cell for each line of a package's contents.</summary>
    public static HorizontalLayoutGroup Contents(PackageBundle bundle, float spacing)
    {
        // The bundle gets the row both as the parent for its cells and as its layout group. One
        // cell is ready from the start.
        var row = Row(spacing).Named("Contents");
        (bundle.itemParent, bundle.layoutGroup, bundle.items) = (row.RectTransform, row, [Cell.Instantiate(row.Transform)]);
        return row;
    }

    /// <summary>The picture of whichever package the widget is given.</summary>
    public static Image Cover(BasePurchasePackageItem item, float size)
    {
        var picture = Picture().Named("Cover").Sized(size);
        // Runs each time the item is filled, so a widget that is given another package changes its
        // picture too. Until the first time there is no picture.
        item.Filled += package => picture.Sprite = package.PackageIcon;
        return picture;
    }

    /// <summary>
    /// The large card for a package with several items, with its picture on the left and the title,
    /// contents and price on the right.
    /// </summary>
    private static PackageBundle Bundle(Theme theme, string slogan)
    {
        // Middle of the right-hand column. The title is 580 wide and so runs from -114 to 466,
        // clear of the cover, which ends at -139, and inside the card's half width of 500.
        const float Right = 176;
        var bundle = new PackageBundle();
        return OnCard(bundle, Card(Width, 480, theme).With(
            Glow(430).At(-304, 42),
            Cover(bundle, 330).At(-304, 46),
            Label(slogan, 40, theme).Wide(340).At(-304, -160),
            bundle.titleTxt = Label("", 64, theme).Wide(580).At(Right, 178),
            Contents(bundle, 10).At(Right, 34),
            BuyButton(bundle, 400, 126).At(Right, -142)));
    }

    /// <summary>
    /// A low card for a single item: its benefit is written out, so there is no row of contents and
    /// no valueTxt.
    /// </summary>
    private static SingleItemPackage NoAdvertsCard()
    {
        var item = new SingleItemPackage();
        return OnCard(item, Card(Width, 230, Theme.OrangeRed).With(
            item.itemIcon = Picture().Sized(180).At(-380, 6),
            item.titleTxt = Label("", TextSize.Large, Theme.OrangeRed).Aligned(TextAlignment.Left).Wide(450).At(-45, 54),
            Label("No banners and no\nads between levels", TextSize.Small, Theme.OrangeRed)
                .Aligned(TextAlignment.Left).Wrapped(450, 96).At(-45, -30),
            BuyButton(item, 264, 126).At(336, 6)));
    }

    /// <summary>
    /// Less than half as wide as the other cards: two of them and a gap of 24 make up Width.
    /// </summary>
    private static SingleItemPackage CoinsCard()
    {
        var item = new SingleItemPackage();
        return OnCard(item, Card(488, 404).With(
            Well(444, 232).At(0, 66),
            item.itemIcon = Picture().Sized(224).At(-102, 70),
            item.valueTxt = Label("", 66, Theme.Advert).Wide(200).At(112, 94),
            item.titleTxt = Ink("", 38).Wide(196).At(112, 24),
            BuyButton(item, 400, 116).At(0, -118)));
    }

    /// <summary>
    /// The last step of each card. The arguments are evaluated first, so the item has its widgets
    /// by the time it joins the card's object. The type parameter lets each factory return its own
    /// kind of item.
    /// </summary>
    private static T OnCard<T>(T item, Image card)
        where T : BasePurchasePackageItem
    {
        // The template gives each card the same name; once filled, a card is called after its
        // package.
        item.Filled += package => card.Named(package.PackageName);
        return card.Owner.Add(item);
    }
}
