/*
 * Builds the overlay that draws a hand, click sparks and a frame guide above the game. The
 * template describes the objects and wires them into a HandController, while Build sets that
 * controller's shared switches and then makes the instance.
 */
using Rivet.Engine.Particles;
using Rivet.Engine.UI;
using Rivet.Game.UI;
using Rivet.Scenes.Content;
using Rivet.Scenes.Effects;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Screens;

/// <summary>The hand that shows the player's clicks in a recording.</summary>
internal static class HandOverlay
{
    private static Template<HandController> Template { get; } = new(nameof(HandController), static () =>
    {
        var guide = SceneObject.Ui("Frame guide").Add(new FrameGuide { Color = Color.Hex(0xFF0000) }).Stretched();
        var sparks = SceneObject.Ui("Click").Add(new ParticleSystem { Style = Sparks, Bursts = [new(0, 8)] });
        var glove = Picture("glove-up").Sized(180, 240);
        // The group has no size, so it is a bare point with the glove centred on it. It starts
        // hidden.
        var hand = Group(glove).Sized(0).Named("Hand").Hidden();
        return Overlay(SortingOrders.Hand, guide, sparks, hand).Owner.Add(new HandController
        {
            handTrans = hand,
            handImg = glove,
            handShadow = glove.Owner.Add<Shadow>(),
            clickEff = sparks,
            fingerUpSprites = [Art.Get("glove-up")],
            fingerDownSprites = [Art.Get("glove-down")],
            tapTime = 0.25f,
        });
    });

    /// <summary>
    /// Each read makes a new style, so a change to one does not reach another.
    /// </summary>
    private static ParticleStyle Sparks => new()
    {
        Sprites = [EffectStyles.Star],
        Colors = [Color.White, Palette.AdvertTop],
        Lifetime = new(0.3f, 0.45f),
        Size = new(30, 50),
        EndScale = 0.3f,
        Speed = new(400, 600),
        Drag = 5,
    };

    public static void Build(bool isOn)
    {
        var switches = HandController.Switches;
        // Set before the overlay is instantiated, so the controller finds the switches in place
        // from its start. One flag drives all four. The overlay is made even when the flag is
        // false, and then the switches alone keep it quiet.
        switches.isShowHand = switches.isHandFollowMouse = switches.isHandShadow = switches.isFrame16x9 = isOn;
        switches.handRotation = 24;
        Template.Instantiate();
    }
}
