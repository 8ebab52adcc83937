/*
 * Builds three kinds of offer strip from one common board. Booster and Revive go through Tall,
 * which takes the board and adds a badge, a description and the caller's completion callback;
 * NoAdverts uses the lower board directly. Each strip keeps its frame, its bundle and its offer
 * panel on one object, and starts hidden. The booster strip also carries a set of sprites and
 * materials per booster type, so that one strip can change its look.
 */
using Rivet.Engine.Rendering;
using Rivet.Engine.UI;
using Rivet.Game.Shop;
using Rivet.Scenes.Content;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>The strips that offer one package each under the booster popup, the revive offer and the win panel.</summary>
internal static class MiniOfferLayout
{
    private const float Width = 900;
    /// <summary>
    /// Left edge shared by the title, the description and the row of rewards, measured from the
    /// left of the strip.
    /// </summary>
    private const float TextLeft = 222;
    private const float TextWidth = 430;

    // By booster type. None is blue, or it would pass for the banner just below it.
    private static readonly Theme[] BoosterThemes = [Theme.Violet, Theme.OrangeRed, Theme.Advert, Theme.Close];
    /// <summary>
    /// Runs parallel to BoosterThemes, and differs from it at each index so that the tag stands
    /// out: index 1 is a violet tag on an orange-red strip.
    /// </summary>
    private static readonly Theme[] TagThemes = [Theme.Close, Theme.Violet, Theme.Close, Theme.Violet];

    /// <summary>A frame over its offer, centred as one, so that the frame has the middle when no offer shows.</summary>
    public static VerticalLayoutGroup Stack(Image frame, Component offer) => Column(30, frame, offer).At(0, -24);

    public static MiniPackBoosterPanel Booster(Action onComplete)
    {
        // The strip is first drawn with the look of index 0, the drill on violet.
        var strip = Tall(BoosterThemes[0], "drill", "Bundle", "Stock up and play on!", onComplete);
        // The sprite and material arrays below all use the same index as BoosterThemes, so a new
        // booster type needs an entry in each. The image lookups rely on the badge and the reward
        // cells having their ground picture on the same object as the widget.
        return strip.Frame.Owner.Add(new MiniPackBoosterPanel
        {
            package = strip.Bundle,
            frameImg = strip.Frame,
            iconImg = strip.Icon,
            tagImg = strip.Tag.Whole.Owner.Get<Image>()!,
            tagText = strip.Tag,
            desciptionText = strip.Description,
            rewardFrameImgs = [.. strip.Bundle.items.Select(cell => cell.Owner.Get<Image>()!)],
            frameSprites = [.. BoosterThemes.Select(theme => theme.Paint("theme-tile"))],
            iconSprites = [Art.Get("drill"), Art.Get("hammer"), Art.Get("magnet"), Art.Get("add-box")],
            tagSprites = [.. TagThemes.Select(theme => theme.Paint("theme-badge"))],
            rewardFrameSprites = [.. BoosterThemes.Select(CellSprite)],
            tagMats = [.. TagThemes.Select(theme => theme.Lettering)],
            desciptionMats = [.. BoosterThemes.Select(theme => theme.Lettering)],
        });
    }

    public static MiniPackRevivePanel Revive(Action onComplete)
    {
        var strip = Tall(Theme.Violet, "pack-prop-1", "Revive", "Revives you at once!", onComplete);
        return strip.Frame.Owner.Add(new MiniPackRevivePanel { packId = PackageIds.Revive, package = strip.Bundle });
    }

    /// <summary>Lower than the others, because the win panel leaves less room.</summary>
    public static MiniPackNoAdsPanel NoAdverts()
    {
        // The icon is not needed afterwards, because this offer keeps the picture it starts with.
        var (frame, bundle, _) = Board(190, Theme.Violet, "no-adverts");
        frame.With(Line(bundle.titleTxt!, 38), Line(Label("No banners, no breaks!", TextSize.Small, Theme.Violet), -24));
        // The board comes with reward cells, but this offer describes itself in words, and the
        // second line takes their place.
        bundle.itemParent.Hidden();
        var offer = new MiniPackNoAdsPanel { packId = PackageIds.NoAds, package = bundle };
        // The offer handles completion itself, by running its own SetData, so this builder takes
        // no callback from its caller.
        bundle.onCompleteEvent += offer.SetData;
        return frame.Owner.Add(offer);
    }

    /// <summary>
    /// Builds the 250 high strip, with room for a title, a description and a row of rewards under
    /// each other.
    /// </summary>
    private static Strip Tall(Theme theme, string art, string tag, string description, Action onComplete)
    {
        var (frame, bundle, icon) = Board(250, theme, art);
        var strip = new Strip(frame, bundle, icon, Badge(tag).Sized(200, 70), Label(description, TextSize.Small, theme));
        bundle.onCompleteEvent += onComplete;
        frame.With(
            Line(bundle.titleTxt!, 76),
            Line(strip.Description, 24),
            strip.Tag.At(Anchor.TopRight, -124, -10));
        return strip;
    }

    /// <summary>
    /// Builds what the strips have in common. The title is created but not placed, since its height
    /// depends on the strip: callers have to put it in the frame with Line.
    /// </summary>
    private static (Image Frame, MiniPackBundle Bundle, Image Icon) Board(float height, Theme theme, string art)
    {
        var cell = new Template<PackageRewardItem>("Reward", () => Cell(theme));
        // Three cells are made in advance, and titleTxt and itemParent are filled in below, before
        // the bundle is attached to the frame.
        var bundle = new MiniPackBundle { items = [cell.Instantiate(), cell.Instantiate(), cell.Instantiate()] };
        var take = PackageCards.BuyButton(bundle, 200, 120, TextSize.Body).Named("Take").At(Anchor.Right, -124, -2);
        bundle.titleTxt = Label(size: 46);
        // Pivoted on its left edge, so that the row starts at TextLeft however wide it is.
        bundle.itemParent = Row(6, bundle.items).Pivoted(Anchor.Left).At(Anchor.Left, TextLeft, -50).RectTransform;

        // The icon and its rays scale with the strip: 170 and 210 for a height of 250, about 129
        // and 160 for 190.
        var icon = Picture(art).Sized(height * 0.68f);
        var frame = Card(Width, height, theme).Named("Offer").Solid().Hidden().With(
            Picture("theme-sunburst").Sized(height * 0.84f).At(Anchor.Left, 118, 5).With(icon),
            bundle.itemParent,
            take);
        return (frame, frame.Owner.Add(bundle), icon);
    }

    private static PackageRewardItem Cell(Theme theme) => PackageCards.RewardCell(
        Picture(CellSprite(theme)).Sized(140, 76),
        Picture().Sized(64).At(Anchor.Left, 40, 0),
        Label(size: 36).Stretched(68, 0, 4, 0));

    /// <summary>
    /// Replaces one colour of the pill picture with the theme's shade. The cells and the booster's
    /// rewardFrameSprites both come from here, so they match.
    /// </summary>
    private static Sprite CellSprite(Theme theme) => Art.Recoloured("theme-pill", ("#23305E", theme.Shade));

    /// <summary>
    /// Texts are placed by their middle, so half the width is added: 222 + 215 = 437 puts the left
    /// edge at TextLeft, in line with the rewards.
    /// </summary>
    private static Text Line(Text text, float y) =>
        text.Aligned(TextAlignment.Left).Wide(TextWidth).At(Anchor.Left, TextLeft + TextWidth / 2, y);

    /// <summary>
    /// Carries the pieces of a tall strip to the caller, which hands them on to its offer panel.
    /// </summary>
    private sealed record Strip(Image Frame, MiniPackBundle Bundle, Image Icon, Text Tag, Text Description);
}
