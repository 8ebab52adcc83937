/*
 * Builds the piggy bank screen with two alternative lower halves, one for a bank that is still
 * filling and one for a full one. The picture and the progress bar are common to both. Each half
 * is a group of its own, which the panel receives as savingGroup and buyBtn. Buying goes through a
 * purchase item on the break button, not through a method of the panel.
 */
using Rivet.Engine.UI;
using Rivet.Game.PiggyBank;
using Rivet.Game.Shop;
using Rivet.Scenes.Effects;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>The piggy over its savings, and the button that breaks it.</summary>
internal static class PiggyBankLayout
{
    public static PiggyBankPanel Build() => Screen<PiggyBankPanel>(SortingOrders.Popup, panel =>
    {
        panel.piggyBankPackageId = PackageIds.PiggyBank;
        return
        [
            panel.panelTrans = Frame(920, 1340).At(0, 50).With(
                Stage(panel).At(Anchor.Top, 0, -450),
                Ribbon("Piggy Bank"),
                CloseButton(panel.Hide),
                Savings(panel).At(20, -200),
                panel.savingGroup = Saving(panel).Owner,
                panel.buyBtn = Full(panel).Owner).RectTransform,
        ];
    }, Entrance.Spring, dims: true);

    /// <summary>
    /// The sparkles surround the piggy and are plain decoration; the panel gets just the rays and
    /// the piggy itself.
    /// </summary>
    private static Image Stage(PiggyBankPanel panel) => Card(790, 680, Theme.Violet).With(
        panel.glow = Picture("theme-sunburst").Sized(660),
        Picture(EffectStyles.Sparkle).Sized(84).At(-305, 235),
        Picture(EffectStyles.Sparkle).Sized(52).At(-325, -170),
        Picture(EffectStyles.Sparkle).Sized(68).At(315, 180),
        Picture(EffectStyles.Sparkle).Sized(48).At(310, -215),
        panel.piggyIcon = Picture("piggy").Sized(560).At(8, 22));

    private static Slider Savings(PiggyBankPanel panel) => panel.progressSlider = ProgressBar(700, 84, Theme.Advert).With(
        panel.progressTxt = Label(size: 52).Wide(400).At(-20, 0),
        Picture("coin").Sized(124).At(Anchor.Left, 10, 0));

    /// <summary>
    /// Its text and button take the same places as those of Full, so the two groups would overlap
    /// if both were visible.
    /// </summary>
    private static RectTransform Saving(PiggyBankPanel panel) => Group(
        Ink("Every win saves coins in the piggy.\nBreak it open when it is full!", 42).Wrapped(790, 120).At(0, -335),
        Button("Continue", Theme.Go, panel.OnContinueClick, width: 560).At(Anchor.Bottom, 0, 160));

    /// <summary>
    /// The panel's buyBtn is this whole group, with the text and the countdown, and not the button
    /// alone.
    /// </summary>
    private static RectTransform Full(PiggyBankPanel panel) => Group(
        Ink("Full! Break it within", 42).Wide(430).At(-140, -335),
        Pill(260, 80).At(215, -335).With(panel.countDownTxt = Label(size: TextSize.Body).Stretched(20, 0, 20, 0)),
        BreakButton(panel).At(Anchor.Bottom, 0, 160));

    /// <summary>
    /// Builds the button with a word, an icon and a price side by side, so it can't use
    /// PackageCards.BuyButton, which puts the price on the label.
    /// </summary>
    private static GlossyButton BreakButton(PiggyBankPanel panel)
    {
        // Created before the button, which needs its click method, and attached to the button's
        // object at the end.
        var item = panel.packageItem = new IapPackageItem { showRewardedPanel = false };
        var button = Button("Break", Theme.Go, item.OnPurchaseClick, width: 640).WithIcon("hammer");
        // Leaves 290 of the 640 for the word. The margin on the right clears the price pill, whose
        // far edge lies 210 from the button's edge.
        button.Label.Stretched(130, 0, 220, 0);
        item.purchaseBut = button;
        item.priceTxt = Label(size: TextSize.Body).Stretched(14, 0, 14, 0);
        button.With(Pill(180, 76).At(Anchor.Right, -120, 0).With(item.priceTxt)).Owner.Add(item);
        return button;
    }
}
