/*
 * Builds the booster popup once for all booster types, with its board stacked together with a mini
 * offer. What depends on the type or on the services is filled in by handlers of the panel's
 * Opened event, added in Amount and Tips. The remaining texts, icon and buttons are handed to the
 * panel through its fields.
 */
using Rivet.Engine.Rendering;
using Rivet.Engine.UI;
using Rivet.Game.Boosters;
using Rivet.Game.UI;
using Rivet.Scenes.Content;
using Rivet.Scenes.Theming;
using Vornex.Core.Runtime.Services;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>The popup that sells a booster, over a package that holds more of it.</summary>
internal static class GetBoosterLayout
{
    public static GetBoosterPanel Build() => Screen<GetBoosterPanel>(SortingOrders.Popup, panel =>
    [
        MiniOfferLayout.Stack(Board(panel), panel.miniPackPanel = MiniOfferLayout.Booster(panel.OnOfferTaken)),
    ], Entrance.Spring, dims: true);

    private static Image Board(GetBoosterPanel panel) => Frame(900, 1180,
        panel.titleTxt = Ribbon(),
        CloseButton(panel.Hide),
        Well(760, 400).At(Anchor.Top, 0, -330).With(
            Glow(390).Tinted(Palette.AdvertTop),
            panel.icon = Picture().Sized(310).At(0, 16),
            Amount(panel).At(210, -90),
            Pill(320).At(Anchor.Bottom, 0, 0).With(panel.boosterText = Label(size: TextSize.Body).Stretched(20, 0, 20, 0))),
        Tips(panel).At(Anchor.Top, 0, -750),
        Buttons(panel).At(Anchor.Bottom, 0, 150));

    private static Text Amount(GetBoosterPanel panel)
    {
        var amount = Label(size: TextSize.Title).Wide(160);
        // Read at each opening and not while building, so the popup can be built before
        // BoosterService is registered and shows the current count.
        panel.Opened += _ => amount.Value = $"x{ServiceManager.Require<BoosterService>().boosterPerBuyCount}";
        return amount;
    }

    // The tips are listed in the order of the booster types.
    private static RectTransform Tips(GetBoosterPanel panel)
    {
        var tips = DataFile.Load<BoosterTip[]>("booster-tips");
        // The art is fetched while building, so opening the popup only swaps a sprite.
        Sprite[] pictures = [.. tips.Select(tip => Art.Get(tip.Picture))];
        var (picture, story) = (Picture().Sized(655, 200).At(0, 66), Ink(size: 40).Wrapped(760, 110).At(0, -100));
        // The type's number is used directly as the index. A type added to the enum therefore
        // needs a tip at the matching place in the data, or opening its popup fails with an index
        // out of range.
        panel.Opened += type => (picture.Sprite, story.Value) = (pictures[(int)type], tips[(int)type].Story);
        return Group(picture, story).Sized(760, 340);
    }

    private static HorizontalLayoutGroup Buttons(GetBoosterPanel panel)
    {
        var advert = Button("Free", Theme.Advert, panel.OnWatchAdsClick, 360).WithIcon("advert");
        var buy = Button("", Theme.Go, panel.OnBuyClick, 360).WithPrice().Named("Buy");
        (panel.watchAdsBtn, panel.priceTxt) = (advert, buy.Price!);
        // Two buttons of 360 and the spacing of 30 take 750 of the row's 760, so a wider button
        // needs a wider row.
        var row = Group(advert, buy).Sized(760, 150).Owner.Add(new HorizontalLayoutGroup { Spacing = 30 });
        panel.buttonLayout = row;
        return row;
    }
}
