/*
 * Tests the showing and hiding of a single UI element: its animations, events, input, deactivation
 * and presets. Shown puts a card on a canvas, with event handlers that write to a shared list, and
 * Hidden then hides it instantly; both let the test set up the element before it starts. Tests run
 * the game for exact spans of real time and usually end with AssertAtRest, which demands the
 * authored position, scale and alpha.
 */
using Rivet.Engine.UI;
using Vornex.UI;

namespace Rivet.Tests.Vornex.UI;

public sealed class UIElementTests : IDisposable
{
    private readonly HeadlessHost _game = new();
    private readonly List<string> _events = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_show_slides_in_from_beyond_the_canvas_even_in_stopped_time()
    {
        var element = Hidden(element =>
            element.inAnimations.move = new(Anim.AnimationType.In) { enabled = true, startDelay = 0.1f });
        // Stopping game time shows that the animation runs on real time.
        Time.Scale = 0;
        element.Show(false);
        // Show prepares the animation, but the canvas is turned on by a later frame.
        Assert.False(element.Canvas.Enabled);

        _game.Step();
        Assert.True(element.Canvas.Enabled && element.Raycaster.Enabled);
        // The card begins 760 to the left of its resting x of 20, while y stays at 30.
        Assert.Equal(new Vector2(-740, 30), element.RectTransform.AnchoredPosition);
        Assert.Equal(["in start"], _events);

        _game.Run(0.45);
        AssertAtRest(element);
        Assert.Equal(["in start", "in finish"], _events);
    }

    [Fact]
    public void Events_keep_the_times_of_the_in_animation_and_an_instant_hide_raises_none()
    {
        // The start event follows the shorter delay of 0.1 and the finish comes at 0.5. The hide
        // keeps these times although its own fade lasts 2 seconds, since the in animation sets
        // them for both directions.
        var element = Hidden(element =>
        {
            element.inAnimations.fade.startDelay = 0.2f;
            element.inAnimations.scale = new(Anim.AnimationType.In) { enabled = true, startDelay = 0.1f };
            element.outAnimations.fade.duration = 2;
        });

        AssertEventTimes(() => element.Show(true), "in");
        AssertEventTimes(() => element.Hide(false), "out");

        void AssertEventTimes(Action change, string direction)
        {
            _events.Clear();
            change();
            // A repeated call must neither double the events nor restart their times.
            change();
            var began = Time.Real;
            _game.RunUntil(() => _events.Count > 0);
            Assert.Equal(0.1, Time.Real - began, 0.001);
            _game.RunUntil(() => _events.Count > 1);
            Assert.Equal(0.5, Time.Real - began, 0.001);
            Assert.Equal([$"{direction} start", $"{direction} finish"], _events);
        }
    }

    /// <summary>
    /// The margin is 0.05 seconds: an instant hide waits for that alone, an animated one for its
    /// fade of 0.3 as well, 0.35 in all.
    /// </summary>
    [Theory]
    [InlineData(true, 0.05)]
    [InlineData(false, 0.35)]
    public void A_disabling_hide_deactivates_the_object_after_a_margin(bool isInstant, double seconds)
    {
        var element = Shown(element => element.disableWhenHidden = true);
        var began = Time.Real;
        element.Hide(isInstant);
        // Input stops at once, not when the fade has ended.
        Assert.False(element.GroupSettings.BlocksInput);
        _game.RunUntil(() => !element.Owner.IsActive);
        Assert.Equal(seconds, Time.Real - began, 0.001);

        // The object is inactive here, so the show has to activate it before anything can animate.
        element.ShowUiElement();
        _game.Run(0.5);
        AssertAtRest(element);
    }

    [Fact]
    public void A_show_cuts_a_hide_short_but_not_its_events()
    {
        // The hide would take a second and then deactivate the object. Running 2 seconds after the
        // show goes past that point, so a deactivation left over from the hide would be noticed.
        var element = Shown(element =>
        {
            element.disableWhenHidden = true;
            element.outAnimations.scale = new(Anim.AnimationType.Out) { enabled = true, duration = 1 };
        });
        element.Hide(false);
        _game.Run(0.1);
        element.Show(false);
        _game.Run(2);

        AssertAtRest(element);
        Assert.Equal(["out start", "in start", "out finish", "in finish"], _events);
    }

    [Fact]
    public void Without_an_animation_it_warns_and_stays_as_it_is()
    {
        // Fade is the one out animation that Shown enables, so without it even an instant hide has
        // nothing to go by.
        var element = Shown(element => element.outAnimations.fade.enabled = false);
        element.Hide(true);

        AssertAtRest(element);
        Assert.Contains(_game.LogLines, line => line.Message.StartsWith("[UI] [Card] You are trying to HIDE the UIElement"));
    }

    [Fact]
    public void A_preset_is_copied_and_a_missing_one_leaves_the_authored_animation()
    {
        // A preset exists for the in direction alone, so the out animation keeps its authored
        // total of 0.3.
        var preset = new Anim(Anim.AnimationType.In) { scale = { enabled = true, duration = 2 } };
        _game.Host.Resources.Add(
            AnimPreset.PathOf(Anim.AnimationType.In, "Uncategorized", "DefaultPreset"), new AnimPreset(preset));
        var element = Shown(element => element.loadInAnimationsPresetAtRuntime = element.loadOutAnimationsPresetAtRuntime = true);
        // Changed after the element has loaded it: a total of 2 proves a copy, where a shared
        // object would give 5.
        preset.scale.duration = 5;

        Assert.Equal((2, 0.3f), (element.inAnimations.TotalDuration, element.outAnimations.TotalDuration));
    }

    private static void AssertAtRest(UIElement element)
    {
        Assert.True(element is { isVisible: true, Canvas.IsRunning: true, Raycaster.IsRunning: true });
        Assert.True(element.GroupSettings is { Alpha: 1, Interactable: true, BlocksInput: true });
        Assert.Equal((new Vector2(20, 30), Vector3.One), (element.RectTransform.AnchoredPosition, element.Transform.LocalScale));
    }

    /// <summary>
    /// An instant hide raises no events, which is checked here so that tests start with an empty
    /// list.
    /// </summary>
    private UIElement Hidden(Action<UIElement> author)
    {
        var element = Shown(author);
        element.Hide(true);
        _game.Run(1);
        Assert.Empty(_events);
        return element;
    }

    private UIElement Shown(Action<UIElement> author)
    {
        var element = new UIElement();
        element.inAnimations.fade.enabled = element.outAnimations.fade.enabled = true;
        element.OnInAnimationsStart += () => _events.Add("in start");
        element.OnInAnimationsFinish += () => _events.Add("in finish");
        element.OnOutAnimationsStart += () => _events.Add("out start");
        element.OnOutAnimationsFinish += () => _events.Add("out finish");
        // Comes before the element joins the card, so that its start already sees the test's
        // settings.
        author(element);

        var card = SceneObject.Ui("Card", SceneObject.Ui("Screen").Add<Canvas>().Transform);
        card.RectTransform.Place(new Vector2(0.5f), new Vector2(20, 30), new Vector2(400));
        card.Add(element);
        _game.Step();
        return element;
    }
}
