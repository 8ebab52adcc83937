/*
 * Builds the daily reward board from the rows in the daily-rewards data, whose free and advert
 * counts set the height of each section. The free stack comes first, then a caption, then a chain
 * of advert rows beside a vertical progress bar with dots. Rows and dots come from templates, and
 * the panel receives a starting set of each together with the layouts that hold them. Claims and
 * finished cool-downs reach the panel through the channels given to it here.
 */
using Rivet.Engine.UI;
using Rivet.Game.DailyRewards;
using Rivet.Scenes.Content;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>The daily board. Six rows fill it from the coin counter down to the banner.</summary>
internal static class DailyRewardLayout
{
    private const float RowHeight = 146;
    private const float Gap = 6;
    /// <summary>
    /// The height one row takes with its gap, 152. The section heights, the dots and the progress
    /// bar are all worked out from it, so rows and dots stay level.
    /// </summary>
    private const float Pitch = RowHeight + Gap;
    private const float DotSize = 72;
    private const float HeaderHeight = 370;
    private const float CaptionHeight = 84;

    /// <summary>
    /// Free and advert rows need separate templates because the theme and the width are fixed when
    /// a row is built.
    /// </summary>
    private static readonly Template<DailyRewardItemUI> FreeRow = new("Reward", static () => RewardRow(Theme.Go, 820));
    private static readonly Template<DailyRewardItemUI> AdvertRow = new("Reward", static () => RewardRow(Theme.Advert, 704));
    private static readonly Template<RewardMilestoneDot> ChainDot = new("Dot", MilestoneDot);

    public static DailyRewardPanel Build() => Screen<DailyRewardPanel>(SortingOrders.Popup, panel =>
    {
        // With six rows of which two are free, the free stack is 304 high and the chain 608, so
        // the chain starts at 370 + 304 + 84 = 758 and the frame is 1452 high. Another split of
        // six rows moves the caption but leaves the frame's height the same.
        var rows = DataFile.Load<DailyRewardData>("daily-rewards").items;
        var freeCount = rows.Count(static row => row.IsFree);
        var (freeHeight, chainHeight) = (freeCount * Pitch, (rows.Count - freeCount) * Pitch);
        var chainTop = HeaderHeight + freeHeight + CaptionHeight;
        panel.rewardClaimEvent = Channels.Current.DailyRewardClaimed;
        panel.rewardCoolDownFinishedEvent = Channels.Current.DailyRewardCoolDownFinished;
        // Relies on the free rows coming first in the data. It then makes each free row and the
        // first advert row, and Take simply stops early when there is no advert row.
        panel.items = [.. rows.Take(freeCount + 1).Select(static row => (row.IsFree ? FreeRow : AdvertRow).Instantiate())];
        // Must be set before Chain runs below, which puts these dots into its layout.
        panel.dots = [ChainDot.Instantiate()];
        panel.freeItemLayout = Stack(Gap, 820, freeHeight).Named("Free").With(panel.items);
        // Sections are placed by their centres, hence the half heights: two free rows centre at
        // -370 - 152 = -522, which puts their top edge just under the header.
        return
        [
            Frame(960, chainTop + chainHeight + 86,
                Ribbon("Daily Rewards", width: 760),
                CloseButton(panel.Hide),
                Header().At(Anchor.Top, 0, -232),
                panel.freeItemLayout.At(Anchor.Top, 0, -HeaderHeight - freeHeight / 2),
                Ink("Each video unlocks the next gift", 40).At(Anchor.Top, 0, -chainTop + 46),
                Chain(panel, chainHeight).At(Anchor.Top, 0, -chainTop - chainHeight / 2 - 6)).Named("Board").At(0, -14),
        ];
    }, Entrance.Spring, dims: true);

    private static RectTransform Header() => Group(
        Glow(330).Tinted(Palette.AdvertTop).At(-250, 0),
        Picture("calendar").Sized(250).At(-250, 0),
        Label("Free gifts!", TextSize.Title, Theme.Blue).Wide(500).At(150, 56),
        Ink("Come back every day\nfor a fresh board.", 40).Wrapped(500, 110).At(150, -50)).Sized(820, 250);

    /// <summary>
    /// The bar is built lying down and turned upright, so its first argument is its length on
    /// screen. Taking off one pitch gives the distance between the first and last dot centres, and
    /// 40 adds 20 beyond each: four rows give 608 - 152 + 40 = 496. The dots' spacing of 80 plus
    /// their size of 72 repeats the row pitch.
    /// </summary>
    private static Image Chain(DailyRewardPanel panel, float height) => Well(844, height + 24).With(
        panel.progressSlider = ProgressBar(height - Pitch + 40, 40).At(-354, 0).Turned(-90),
        panel.dotsLayout = Stack(Pitch - DotSize, DotSize, height).At(-354, 0).With(panel.dots),
        panel.adsItemLayout = Stack(Gap, 704, height).Named("Adverts").At(54, 0));

    private static VerticalLayoutGroup Stack(float spacing, float width, float height) =>
        Group().Sized(width, height).Owner.Add(new VerticalLayoutGroup { Spacing = spacing });

    private static DailyRewardItemUI RewardRow(Theme theme, float width)
    {
        var row = new DailyRewardItemUI
        {
            onBg = theme.ButtonFace,
            offBg = Theme.Grey.ButtonFace,
            tutorialTriggerEvent = Channels.Current.TutorialTrigger,
            buttonClickTrigger = "ClickButton",
        };
        // The handler belongs to this row's own item, so a click needs no index to tell which
        // reward was claimed.
        var claim = Button("FREE", theme, row.OnClaimClick, 270, GlossyButton.LeastHeight).Named("Claim");
        // An advert row uses the icon that WithIcon puts inside the button. A free row gets a
        // separate picture, so that adsIcon is set in both cases.
        row.adsIcon = theme == Theme.Advert ? claim.WithIcon("advert").Icon! : Picture("advert");
        row.lockIcon = Picture("tab-locked").Sized(66).At(Anchor.Left, 54, 0);
        (row.claimBtn, row.claimBtnBg, row.priceTxt) = (claim, claim.Face, claim.Label);
        // The arguments fill in the item's remaining fields, and only then is the item added to
        // the card. The claim button and the claimed text overlap at the right end, so they are
        // meant to be seen one at a time.
        return Card(width, RowHeight).With(
            row.iconImg = Picture().Sized(112).At(Anchor.Left, 82, 4),
            row.nameTxt = Ink(size: 48).Stretched(152, 20, 300, 12).Aligned(TextAlignment.Left),
            claim.With(row.adsIcon, row.lockIcon).At(Anchor.Right, -157, 5),
            row.claimedTxt = Label("Claimed", TextSize.Body, Theme.Go).Wide(190).At(Anchor.Right, -122, 4)
                .With(Picture("tick").Sized(70).At(Anchor.Left, -36, 0))).Owner.Add(row);
    }

    private static RewardMilestoneDot MilestoneDot()
    {
        // The negative inset makes both marks reach 4 past the dot on each side, 80 across against
        // 72, so either one covers the plain dot beneath.
        var (next, done) = (Dot(isCurrent: true).Stretched(-4), Picture("tick").Stretched(-4));
        return Dot().Sized(DotSize).With(next, done).Owner
            .Add(new RewardMilestoneDot { availableGo = next.Owner, claimedGo = done.Owner });
    }
}
