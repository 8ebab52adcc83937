/*
 * Drives buttons, toggles, sliders and drag handlers with simulated pointers on a canvas and
 * checks the events that come out. The constructor puts one button on a panel and counts its
 * clicks in _clicks, which one test also feeds from a second button. Each test presses, moves or
 * releases through the fixture's helpers or the input queue, then compares counts or recorded
 * lists. Scroller is the parent that competes with the controls for drags and wheel turns.
 */
using Rivet.Engine.Input;
using Rivet.Engine.UI;

namespace Rivet.Tests.Engine.UI;

public sealed class ControlTests : CanvasFixture
{
    private readonly SceneObject _panel;
    private readonly Button _button;
    private int _clicks;

    public ControlTests()
    {
        _panel = Square(size: 800);
        _button = Square(_panel).Add<Button>();
        _button.Clicked += () => _clicks++;
    }

    [Fact]
    public void A_button_sinks_while_held_and_clicks_when_released_on_itself_or_its_children()
    {
        Square(_button.Owner, 50);
        List<bool> states = [];
        _button.StateChanged += () => states.Add(_button.IsPressed);

        // The child reaches 25 from the middle, so a move of 80 leaves it but stays on the button.
        // The press starts on the child and ends on its parent, which must still count as one
        // click.
        Hold(Middle, Middle + new Vector2(80, 0));
        Assert.Equal(0, _clicks);
        Release();
        Hold(Middle, Corner);
        Release();
        Click(Middle);

        Assert.Equal(2, _clicks);
        Assert.Equal([true, false, true, false, true, false], states);
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("hidden")]
    [InlineData("locked")]
    [InlineData("switched off")]
    [InlineData("canvas off")]
    public void An_interrupted_press_ends_without_a_click(string interruption)
    {
        Hold(Middle);
        switch (interruption)
        {
            case "cancelled": Input.Post(new InputEvent(InputKind.PointerCancel)); break;
            case "hidden": _panel.SetActive(false); break;
            // The group goes on the root, not on the button, so the lock has to reach the button
            // through its ancestors.
            case "locked": Root.Add(new CanvasGroup { Interactable = false }); break;
            case "switched off": _button.Interactable = false; break;
            case "canvas off": Root.Get<Canvas>()!.Enabled = false; break;
        }

        // The press must end in this step, before the pointer is let go; the later release then
        // finds nothing to click.
        Game.Step();
        Assert.False(_button.IsPressed);
        Release();
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_control_destroyed_while_held_hears_nothing_more()
    {
        var scroller = _panel.Add<Scroller>();
        Hold(Middle, Middle + new Vector2(0, 50));
        _panel.Destroy();
        Game.Step();
        Input.Move(Corner);
        Release();
        Assert.Equal(["begin", "drag"], scroller.Heard);
    }

    [Fact]
    public void A_locked_button_still_shields_what_is_behind_it()
    {
        // The second button is added after the panel and so lies in front. Both buttons feed
        // _clicks, so zero proves that neither the locked one nor the one behind it was clicked.
        var front = Square().Add<Button>();
        front.Owner.Add(new CanvasGroup { Interactable = false });
        front.Clicked += () => _clicks++;
        Click(Middle);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_drag_that_a_parent_wants_takes_the_press_from_the_button()
    {
        var scroller = _panel.Add<Scroller>();
        Hold(Middle, Middle + new Vector2(0, 10));
        Release();
        // The earlier move of 10 was too short to start a drag and gave the one click. This one
        // passes 50 and comes back, so it is released over the button and still must not click.
        // Its two moves are the two "drag" entries.
        Hold(Middle, Middle + new Vector2(0, 50), Middle);
        Assert.False(_button.IsPressed);
        Release();
        Input.TurnWheel(Middle, 1);
        Game.Step();

        Assert.Equal(1, _clicks);
        Assert.Equal(["begin", "drag", "drag", "end", "wheel"], scroller.Heard);
    }

    [Fact]
    public void Two_fingers_on_one_button_click_it_once()
    {
        Hold(Middle);
        // A second pointer pressing and releasing must neither end the first one's hold nor add a
        // click.
        Input.Press(Middle, pointer: 1);
        Input.Release(Middle, pointer: 1);
        Game.Step();
        Assert.True(_button.IsPressed);
        Release();
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_later_clicks_still_arrive()
    {
        Game.ExpectError("broken");
        // The counting listener was added first, so it has already run when this one throws.
        _button.Clicked += () => throw new InvalidOperationException("broken");
        List<Graphic?> pressed = [];
        Game.Host.Ui.Pointers.PressBegan += pressed.Add;

        Input.Click(Middle);
        Input.Click(Corner);
        Click(Middle);

        Assert.Equal(2, _clicks);
        Assert.Equal([_button.Owner, null, _button.Owner], pressed.Select(graphic => graphic?.Owner));
        Assert.Contains(Game.LogLines, line => line.Exception is not null);
    }

    [Fact]
    public void A_toggle_tells_of_changes_unless_asked_not_to()
    {
        var toggle = Square().Add<Toggle>();
        List<bool> heard = [];
        toggle.TurnedOn += () => heard.Add(true);
        toggle.TurnedOff += () => heard.Add(false);

        toggle.SetWithoutNotice(true);
        // The toggle is already on, so setting the same value again is no change and is not told.
        toggle.IsOn = true;
        Click(Middle);
        Click(Middle);
        Assert.Equal([false, true], heard);
    }

    [Theory]
    [InlineData(Axis.Horizontal, 1, 0)]
    [InlineData(Axis.Vertical, 0, 1)]
    public void A_slider_jumps_to_a_press_and_follows_its_handle_without_a_jump(Axis axis, float x, float y)
    {
        var along = new Vector2(x, y);
        var scroller = _panel.Add<Scroller>();
        var track = Square(_panel, 400);
        var (fill, handle) = (Square(track).RectTransform.Stretch(), Square(track, 60).RectTransform);
        var slider = track.Add(new Slider { Fill = fill, Handle = handle, Axis = axis });
        List<float> heard = [];
        slider.ValueChanged += value => heard.Add(MathF.Round(value, 3));

        // The track spans 200 either side of the middle, so a press at +100 gives (100 + 200) /
        // 400 = 0.75 and a fill of 300.
        Click(Middle + along * 100);
        Assert.Equal(Middle + along * 100, handle.ScreenCenter());
        Assert.Equal(300, Vector2.Dot(fill.Size, along));
        // The handle sits at +100 and reaches 30 each way, so +120 grabs it without changing the
        // value. Moving 4 further gives 304 / 400 = 0.76, and +500 is held at the end, 1.
        Hold(Middle + along * 120, Middle + along * 124, Middle + along * 500);
        Release();
        Assert.Equal([0.75f, 0.76f, 1], heard);
        Assert.Empty(scroller.Heard);

        slider.Interactable = false;
        // NaN is stored as 0 and not told. Once the slider is locked, the drag that follows goes
        // to the parent scroller.
        slider.SetWithoutNotice(float.NaN);
        Hold(Middle, Middle + along * 100);
        Assert.Equal((0, 3), (slider.Value, heard.Count));
        Assert.NotEmpty(scroller.Heard);
    }

    private sealed class Scroller : Component, IDragHandler, IWheelHandler
    {
        public List<string> Heard { get; } = [];

        public bool WantsDrag(PointerEvent pointer) => true;

        public void OnDragBegin(PointerEvent pointer) => Heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");

        public void OnDragEnd(PointerEvent pointer) => Heard.Add("end");

        public bool OnWheel(float notches)
        {
            Heard.Add("wheel");
            return true;
        }
    }
}
