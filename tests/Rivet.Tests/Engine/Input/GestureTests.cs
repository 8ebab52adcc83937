/*
 * Checks how raw pointer, wheel and key input becomes taps, drags, pinches and shakes. Tests post
 * input through the helpers inherited from CanvasFixture, step the game so that it is taken in,
 * and then look at the fingers and counts that the constructor's handlers have gathered.
 * OffInterface leaves out fingers that started over the interface.
 */
using Rivet.Engine.Input;
using Rivet.Engine.Rendering;
using Rivet.Engine.UI;
using Rivet.Tests.Engine.UI;
using Rivet.Tests.Support;

namespace Rivet.Tests.Engine.Input;

public sealed class GestureTests : CanvasFixture
{
    private static readonly FingerFilter OffInterface = new(IgnoresStartedOverInterface: true);

    private readonly List<Finger> _taps = [];
    private int _ups;

    public GestureTests()
    {
        Gestures.Current.FingerTap += _taps.Add;
        Gestures.Current.FingerUp += _ => _ups++;
    }

    /// <summary>
    /// Both limits are tried from either side: 0.35 seconds and 15 pixels still make a tap, while
    /// 0.8 seconds or 60 pixels do not. The finger goes up once in each case.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0.35, 15, true)]
    [InlineData(0.8, 0, false)]
    [InlineData(0, 60, false)]
    public void Only_a_short_still_press_is_a_tap(double seconds, float excursion, bool isTap)
    {
        Input.Press(Middle);
        Input.Move(Middle + new Vector2(excursion, 0));
        Game.Run(seconds);
        Input.Release(Middle);
        Game.Step();
        Assert.Equal((1, isTap ? 1 : 0), (_ups, _taps.Count));
    }

    [Fact]
    public void A_cancelled_finger_goes_up_without_a_tap()
    {
        Hold(Middle);
        Input.Post(new InputEvent(InputKind.PointerCancel));
        // The finger is already up through the cancel, so this release must not count a second
        // time.
        Release();
        Assert.Equal((1, 0), (_ups, _taps.Count));
    }

    [Fact]
    public void Updates_come_every_frame_and_add_up_to_the_whole_drag()
    {
        List<float> steps = [];
        // Undoes the scaling to 200 dots per inch, which gives whole pixels again whatever the
        // screen.
        Gestures.Current.FingerUpdate += finger => steps.Add(MathF.Round(finger.ScaledDelta.X * Screen.Dpi / 200));
        Hold(Middle, Middle + new Vector2(40, 0));
        Game.Step();
        Input.Release(Middle + new Vector2(100, 0));
        Game.RunFrames(2);
        // The press, the move, a frame at rest, and the release with its last 60 pixels. The frame
        // after the release brings no update.
        Assert.Equal([0, 40, 0, 60], steps);
    }

    [Fact]
    public void A_tap_that_touches_the_interface_at_either_end_never_reaches_the_world()
    {
        var panel = Square();
        panel.Add<Button>().Clicked += () => panel.SetActive(false);
        // The button hides the panel, so the next press starts over the open world and only ends
        // on the panel. The third starts on it and ends in the open, and the fourth meets no panel
        // at all. Taps on the interface are still reported, but marked.
        Click(Middle);

        Hold(Middle);
        panel.SetActive(true);
        Release();

        Hold(Middle);
        panel.SetActive(false);
        Release();

        Click(Middle);
        Assert.Equal([true, true, true, false], _taps.Select(tap => tap.IsOverInterface));
    }

    [Fact]
    public void Two_fingers_pinch_and_neither_taps()
    {
        Square();
        // This finger rests on the square and is filtered out. The other two go from 100 to 150
        // pixels apart, which is a scale of 1.5 for that frame, and with one of them gone the
        // scale is 1 again.
        Hold(Middle);
        Input.Press(Corner, pointer: 1);
        Input.Press(Corner + new Vector2(100, 0), pointer: 2);
        Game.Step();
        Assert.Equal(1, Gestures.Current.PinchScale(OffInterface));

        Input.Move(Corner + new Vector2(150, 0), pointer: 2);
        Game.Step();
        Assert.Equal(1.5f, Gestures.Current.PinchScale(OffInterface));

        Input.Release(Corner, pointer: 1);
        Game.Step();
        Assert.Equal(1, Gestures.Current.PinchScale(OffInterface));
        Assert.Empty(_taps);
    }

    [Fact]
    public void The_wheel_pinches_over_several_frames_unless_it_is_over_the_interface()
    {
        Square();
        // Only the two notches in the corner may count. They multiply up to 1.1 * 1.1 = 1.21 over
        // the frames, and any share of the five over the square would spoil that product.
        Input.TurnWheel(Middle, -5);
        Input.TurnWheel(Corner, 2);
        List<float> scales = [];
        for (var frame = 0; frame < 30; frame++)
        {
            Game.Step();
            scales.Add(Gestures.Current.PinchScale(OffInterface));
        }

        Assert.InRange(scales[0], 1.01f, 1.1f);
        Assert.Equal(1, scales[^1]);
        Assert.Equal(1.21f, scales.Aggregate((a, b) => a * b), 0.001f);
    }

    [Fact]
    public void Arrow_keys_shake_the_device_except_while_typing()
    {
        Input.SetKey(Key.Left, isDown: true);
        Game.RunFrames(2);
        Assert.True(Accelerometer.Acceleration.X < -1.5f);

        // Takes effect at once, without a step in between, although the key is still down.
        Input.WantsText = true;
        Assert.Equal(Vector3.Zero, Accelerometer.Acceleration);

        Input.WantsText = false;
        Input.SetKey(Key.Left, isDown: false);
        Game.Step();
        Assert.Equal(Vector3.Zero, Accelerometer.Acceleration);
    }

    [Fact]
    public void A_frame_allocates_nothing_even_with_a_finger_held_on_a_button()
    {
        var image = Square(AddCanvas(new Canvas())).Add<Button>().Owner.Get<Image>()!;
        image.Sprite = new Sprite("Frame", new Vector2(80), "") { Border = new Edges(20) };
        Gestures.Current.FingerUpdate += _ => Gestures.Current.PinchScale(OffInterface);
        Hold(Middle);
        // Lets buffers settle before the count. The handler above asks for the pinch scale in each
        // update, so its cost is measured too.
        Game.RunFrames(5);

        Assert.Equal(0, Allocations.Of(() => Game.RunFrames(20)));
    }
}
