/*
 * Checks the order of component callbacks, building from templates, scene loading, failing
 * callbacks and messages by name. Most tests attach Recorders, which write to the one _calls list,
 * so the order across several objects can be compared as a whole. Objects are made and changed
 * directly, and Step then runs the frame callbacks and carries out what was put off.
 */
namespace Rivet.Tests.Engine.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly HeadlessHost _game = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_component_hears_each_moment_of_its_life_in_order()
    {
        var thing = new SceneObject("a").Add(new Recorder(_calls));
        // Just long enough for one fixed step; the closing Step(0) brings none.
        _game.Step(0.021);
        _game.Host.SetPaused(true);
        thing.Owner.SetActive(false);
        // Adds nothing to the list, as the object is inactive. The host stays paused to the end,
        // yet the last step still gives frame and late.
        _game.Step();
        thing.Owner.SetActive(true);
        // Destroying is put off: the object still gets its frame and late callbacks in the next
        // step, and only then disable and destroy. Start is not repeated after the second enable.
        thing.Owner.Destroy();
        Assert.False(thing.IsDestroyed);
        _game.Step(0);

        // Cuts off the "a " that Recorder puts before each moment.
        Assert.Equal(
            "wake enable start fixed frame late pause disable enable frame late disable destroy",
            string.Join(' ', _calls.Select(call => call[2..])));
        Assert.Equal(0, _game.Host.Scene.ObjectCount);
    }

    [Fact]
    public void A_recipe_wakes_nothing_until_it_has_ended_and_then_only_what_is_active()
    {
        // This template is built inside the recipe of another, so c must wait for the outer recipe
        // to end as well. Then all wakes come before the first enable, and b, switched off within
        // the recipe, hears nothing.
        var inner = new Template<Recorder>("c", () => new SceneObject("c").Add(new Recorder(_calls)));
        var root = new Template("a", () =>
        {
            var made = new SceneObject("a").Add(new Recorder(_calls)).Owner;
            new SceneObject("b", made.Transform).Add(new Recorder(_calls)).Owner.SetActive(false);
            inner.Instantiate(made.Transform);
            _calls.Add("recipe ended");
            return made;
        }).Build();

        Assert.Equal(["recipe ended", "a wake", "c wake", "a enable", "c enable"], _calls);
        // A copy has children of its own. This follows the check of _calls because copying makes
        // more Recorders.
        Assert.NotSame(root.Find("c"), root.Copy().Find("c"));
        Assert.Same(root.Find("b"), _game.Host.Scene.Find("a/b"));
    }

    [Fact]
    public void A_recipe_that_fails_leaves_nothing_behind()
    {
        // Both objects exist by the time the recipe throws, so Build has to remove them, and the
        // Recorder must never have woken.
        var broken = new Template("a", () =>
        {
            new SceneObject("b", new SceneObject("a").Transform).Add(new Recorder(_calls));
            throw new FormatException();
        });

        Assert.Throws<FormatException>(() => broken.Build());
        Assert.Equal(0, _game.Host.Scene.ObjectCount);
        Assert.Empty(_calls);
    }

    [Fact]
    public void Loading_a_scene_replaces_all_but_the_kept_objects()
    {
        // The two objects differ only in KeepAcrossScenes, which decides which of them survives
        // the load.
        var kept = new SceneObject("kept") { KeepAcrossScenes = true };
        var dropped = new SceneObject("dropped");
        _game.Host.Scenes.Add(1, () => _ = new SceneObject("new"));
        _game.Host.Scenes.Load(1);
        _game.Step();

        Assert.True(dropped.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.NotNull(_game.Host.Scene.Find("new"));
    }

    [Fact]
    public void A_failing_callback_lets_the_frame_go_on_and_fails_a_headless_run()
    {
        new SceneObject("a").Add<Failing>();
        new SceneObject("b").Add(new Recorder(_calls));

        // The exception comes out of Step wrapped, and only after the other object has had its
        // frame. No ExpectError is called here, which is what makes the logged failure fail the
        // run.
        var failure = Assert.Throws<InvalidOperationException>(() => _game.Step());
        Assert.IsType<FormatException>(failure.InnerException);
        Assert.Contains("b frame", _calls);
    }

    [Fact]
    public void Messages_reach_operations_by_name()
    {
        var parent = new SceneObject("a").Add(new Recorder(_calls));
        new SceneObject("b", parent.Transform).Add(new Recorder(_calls));
        // Drops the wake and enable moments, leaving only the messages.
        _calls.Clear();
        _game.ExpectError("no operation named Missing");

        // Send stays on the object, while Broadcast goes on to its children after it. Calling an
        // unknown name logs an error and does not throw.
        parent.Owner.Send(nameof(Recorder.Note), "sent");
        parent.Owner.Broadcast(nameof(Recorder.Note), "broadcast");
        parent.Call("Missing");

        Assert.Equal(["a sent", "a broadcast", "b broadcast"], _calls);
        Assert.Contains(_game.LogLines, line => line.Level == LogLevel.Error);
    }

    private sealed class Failing : Component
    {
        protected override void OnFrame() => throw new FormatException();
    }

    /// <summary>
    /// Notes each callback with its object's name in front. Names must be one letter where a test
    /// strips the prefix by length.
    /// </summary>
    private sealed class Recorder(List<string> calls) : Component
    {
        public void Note(string moment) => calls.Add($"{Name} {moment}");

        protected override void OnWake() => Note("wake");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFixedStep() => Note("fixed");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnPause(bool isPaused) => Note("pause");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");
    }
}
