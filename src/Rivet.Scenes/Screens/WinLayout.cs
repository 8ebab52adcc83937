/*
 * Builds the win screen and connects it to WinPanel. Content sets the trigger, sound and confetti,
 * then composes the frame from Stage, Reward and PiggyShare, and puts PiggyTotal in the corner.
 * These helpers take the panel because they store the controls they make in its fields, and they
 * return the outer image for Content to place.
 */
using Rivet.Engine.UI;
using Rivet.Game.UI;
using Rivet.Scenes.Effects;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>The cheering mascot over the level's coins, and the ways on.</summary>
internal static class WinLayout
{
    public static WinPanel Build() => Screen<WinPanel>(SortingOrders.Popup, Content, Entrance.Spring, dims: true);

    private static EngineObject[] Content(WinPanel panel)
    {
        panel.tutorialTriggerEvent = Channels.Current.TutorialTrigger;
        panel.finishLevelTrigger = "FinishLevel";
        panel.winSound = Sounds.Win;
        // Collected into the field at once because it is used twice, here and at the end of the
        // returned array. Calling AroundScreen again there would put confetti on the screen that
        // the panel does not hold.
        panel.confetties = [.. Confetti.AroundScreen()];
        return
        [
            Frame(920, 1260).At(0, 70).With(
                Stage(panel).At(0, 170),
                panel.titleTxt = Ribbon(),
                CloseButton(panel.OnCloseClick),
                Row(24, Reward(panel), PiggyShare(panel)).At(0, -275),
                panel.miniPackNoAdsPanel = MiniOfferLayout.NoAdverts().At(Anchor.Bottom, 0, -108),
                Row(
                    24,
                    Button("x3", Theme.Violet, panel.OnMultipleRewardClick, width: 290).WithIcon("coin").Named("Triple"),
                    Button("Next", Theme.Go, panel.OnNextClick, width: 470)).At(Anchor.Bottom, 0, 160)),
            PiggyTotal(panel).At(Anchor.TopRight, -180, -80),
            .. panel.confetties,
        ];
    }

    private static Image Stage(WinPanel panel)
    {
        var mascot = Mascot.Standing(0.78f);
        (panel.mascotBodyAnim, panel.mascotHandAnim) = (mascot.Body, mascot.Hand);
        // The order is from back to front: the sunburst, the sparkles, the mascot and then the
        // caption over its feet.
        return Card(790, 700, Theme.Blue).With(
            panel.glowImg = Picture("theme-sunburst").Sized(620).At(0, 20),
            Sparkle(84).At(-300, 240),
            Sparkle(48).At(-220, 290),
            Sparkle(56).At(-310, -140),
            Sparkle(60).At(220, 285),
            Sparkle(76).At(300, -120),
            mascot.At(0, 42),
            Label("Completed!", TextSize.Title, Theme.Blue).At(Anchor.Bottom, 0, 72));
    }

    /// <summary>
    /// Measured from the well's centre, the coin spans -132 to -20 and the number -10 to 150, which
    /// stays inside the well's half width of 170.
    /// </summary>
    private static Image Reward(WinPanel panel) => Well(340, 140).Named("Reward").With(
        panel.coinIcon = Picture("coin").Sized(112).At(-76, 0).RectTransform,
        panel.cointTxt = Label(size: 84).Wide(160).At(70, 0));

    private static Image PiggyShare(WinPanel panel)
    {
        var share = Well(340, 140).With(
            panel.addPiggyIcon = Picture("piggy").Sized(128).At(-76, 4).RectTransform,
            panel.addPiggyCoinTxt = Label(size: 84).Wide(160).At(70, 0));
        // The group is the well itself, so that icon and number go with it when it is shown or
        // hidden.
        panel.addPiggyGroup = share.Owner;
        return share;
    }

    // The coin counter's twin, in the other corner.
    private static Image PiggyTotal(WinPanel panel)
    {
        // The piggy is 136 wide and centred at 4, so it reaches about 72 into the card; the number
        // therefore keeps 70 clear on that side.
        var total = Card(290, 92).With(
            panel.totalPiggyCoinTxt = Ink(size: 54).Stretched(70, 12, 20, 4),
            panel.piggyBankPos = Picture("piggy").Sized(136).At(Anchor.Left, 4, 4).RectTransform);
        panel.totalPiggyGroup = total.Owner;
        return total;
    }
}
