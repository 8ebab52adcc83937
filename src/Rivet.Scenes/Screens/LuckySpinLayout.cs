/*
 * Builds the lucky spin screen and fills the panel's fields with the widgets, sprites, sounds and
 * event channels it works with. Content puts the frame together from the wheel, the prize display
 * and the spin button, each built by its own method that also stores its parts in the panel.
 * Angles, sector order and button states are shared with the panel through constants and parallel
 * arrays, so a change to one of them has to be matched in the others.
 */
using Rivet.Engine.Particles;
using Rivet.Engine.UI;
using Rivet.Game.LuckySpin;
using Rivet.Scenes.Content;
using Rivet.Scenes.Effects;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>A fairground wheel on its stand, over the button that spins it.</summary>
internal static class LuckySpinLayout
{
    private const int BulbCount = 16;
    /// <summary>
    /// Used for the wheel and for the prize display, so that the prize appears centred over the
    /// wheel.
    /// </summary>
    private const float WheelHeight = 42;

    public static LuckySpinPanel Build() => Screen<LuckySpinPanel>(SortingOrders.Popup, Content, Entrance.Spring, dims: true);

    private static EngineObject[] Content(LuckySpinPanel panel)
    {
        panel.spinFinishEvent = Channels.Current.SpinFinished;
        (panel.tutorialTriggerEvent, panel.buttonClickTrigger) = (Channels.Current.TutorialTrigger, "ClickButton");
        (panel.drillSprite, panel.hammerSprite) = (Art.Get("drill"), Art.Get("hammer"));
        (panel.magnetSprite, panel.moneySprite) = (Art.Get("magnet"), Art.Get("coin"));
        panel.tickSound = Sounds.Wheel;

        // The same particle systems go to the prize display, which gets them as its confetti, and
        // into the screen's content. They are made first because both need them.
        var confetti = Confetti.AroundScreen();
        panel.panelTrans = Frame(960, 1450).Named("Frame").At(0, -15).With(
            Card(850, 1010, Theme.Violet).At(Anchor.Top, 0, -605).With(
                Sparkle(84).At(-340, 420),
                Sparkle(44).At(-260, 460),
                Sparkle(66).At(345, 410),
                Sparkle(56).At(-355, -330),
                Sparkle(76).At(350, -350),
                Picture("wheel-stand").At(Anchor.Bottom, 0, 142),
                Wheel(panel).At(0, WheelHeight),
                Pill(470, 76).At(Anchor.Bottom, 0, 76).With(
                    Label("New spins in", TextSize.Small).Wide(250).At(-90, 0),
                    panel.countDownTxt = Label(size: 38).Tinted(Palette.AdvertTop).Wide(170).At(125, 0)),
                panel.spinResult = Result(confetti).At(0, WheelHeight)),
            Ribbon("Lucky Spin"),
            panel.closeButGo = CloseButton(panel.Hide).Owner,
            panel.descriptionTxt = Ink().At(Anchor.Bottom, 0, 292),
            SpinButton(panel).At(Anchor.Bottom, 0, 160)).RectTransform;
        // The confetti lies beside the frame and not inside it, so it does not follow panelTrans,
        // and it comes later in the list so that it is drawn over the frame.
        return [panel.panelTrans, .. confetti];
    }

    /// <summary>
    /// Sector i is turned back by (i + 0.5) sectors and the board forward by half a sector. At rest
    /// sector 0 therefore ends up at angle 0, right under the pointer, and sector 1 stands one
    /// sector clockwise from it.
    /// </summary>
    private static RectTransform Wheel(LuckySpinPanel panel)
    {
        // At rest the pointer stands in the middle of a sector.
        panel.angle = LuckySpinPanel.TARGET_DEGREE / 2f;
        // Sector writes into the panel's reward arrays at its index, so they need room for
        // TOTAL_REWARD_AMOUNT entries before this runs.
        panel.roundBoardRect = Picture("wheel-board").Named("Board").Turned(panel.angle)
            .With(Enumerable.Range(0, LuckySpinData.TOTAL_REWARD_AMOUNT).Select(i => Sector(panel, i))).RectTransform;
        panel.spinLightBulbs = [.. Enumerable.Range(0, BulbCount).Select(Bulb)];
        // The pivot lies off the centre, at 0.66 of the height, and the pointer is both placed and
        // turned by that point.
        panel.arrowRect = Picture("wheel-pointer").Pivoted(new Vector2(0.5f, 0.66f)).At(0, 384).RectTransform;
        // Listed from back to front: the rim covers the edge of the board, and the pointer lies
        // over everything else.
        return Group([panel.roundBoardRect, Picture("wheel-rim"), .. panel.spinLightBulbs, Picture("wheel-hub"), panel.arrowRect])
            .Sized(800);
    }

    // The wheel turns anticlockwise, so its sectors follow each other clockwise.
    private static RectTransform Sector(LuckySpinPanel panel, int index) =>
        Group(
            panel.rewardImages[index] = Picture().Sized(124).At(0, 238),
            panel.rewardDescriptions[index] = Label(size: 48).Wide(110).At(0, 146))
        .Turned(-(index + 0.5f) * LuckySpinPanel.TARGET_DEGREE);

    /// <summary>
    /// Places one bulb on a circle of radius 356 and returns the component that holds its lit
    /// picture, which lies over the unlit one.
    /// </summary>
    private static UISpinLightBulb Bulb(int index)
    {
        // Sine goes to x and cosine to y, so the bulbs run clockwise from the top. The half step
        // keeps the top free for the pointer: with 16 bulbs the first stands at 11.25 degrees, at
        // about (69, 349).
        var (x, y) = MathF.SinCos((index + 0.5f) * MathF.Tau / BulbCount);
        var light = Picture("wheel-bulb-lit");
        return Picture("wheel-bulb").At(x * 356, y * 356).With(light).Owner.Add(new UISpinLightBulb { stateImg = light });
    }

    /// <summary>
    /// Builds the prize display, hidden at first. The prize picture and the amount are left empty
    /// for the component to fill.
    /// </summary>
    private static UISpinResult Result(ParticleSystem[] confetti)
    {
        var (glow, prize) = (Picture("theme-sunburst").Sized(600).Tinted(Palette.AdvertTop), Picture().Sized(290).At(0, 10));
        var amount = Label(size: TextSize.Huge).Wide(400).At(0, -200);
        var root = Picture("wheel-prize").Named("Result").Hidden()
            .With(glow, prize, Label("You won!", TextSize.Title).Wide(400).At(0, 205), amount).Owner;
        // The canvas group sits on the same object as the component, so fading it fades the glow,
        // prize and texts together.
        return root.Add(new UISpinResult
        {
            fadeGroup = root.Add(new CanvasGroup()),
            glowRect1 = glow.RectTransform,
            contentImg = prize,
            amountTxt = amount,
            confetties = confetti,
        });
    }

    /// <summary>
    /// Builds the button along with the looks it can take, which the panel receives as arrays.
    /// </summary>
    private static GlossyButton SpinButton(LuckySpinPanel panel)
    {
        // The order is shared by btnSprites, btnLetterings and btnContents: index 1 means the
        // advert face, its lettering and "STOP" in all three. Reorder or extend them together.
        Theme[] themes = [Theme.Go, Theme.Advert, Theme.Grey];
        panel.btnSprites = [.. themes.Select(static theme => theme.ButtonFace)];
        panel.btnLetterings = [.. themes.Select(static theme => theme.Lettering)];

        // A running spin keeps the advert mark of its price, and only a word as short as the price's fits beside it.
        panel.btnContents = ["SPIN", "STOP", "SPIN"];
        (panel.labelPosition, panel.labelPositionBesideTag) = (new Vector2(0, 7), new Vector2(-33, 7));

        // The button's own label stays empty, because the text has to move aside for the advert
        // mark: buttonTxt below is a separate label, and the panel gets two positions for it. No
        // click handler is passed here; the panel gets the button itself.
        var button = Button("", Theme.Go, width: 540).Named("Spin");
        (panel.spinPauseBtn, panel.buttonImg) = (button, button.Face);
        return button.With(Group(
            panel.buttonTxt = Label(size: 66).Wide(460),
            panel.adsTag = Picture("advert").Sized(88).At(112, 7).Owner).Sized(460, 110).At(0, -7));
    }
}
