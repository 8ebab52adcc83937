/*
 * Runs tweens and sequences for set times on a headless host and checks values, callback order and
 * how many are still live. Most tests move the shared _thing and collect callbacks through Note,
 * which returns an action that adds its word to _calls when run. Times are chosen so that a run
 * ends at a point whose value can be worked out by hand.
 */
using Rivet.Engine.Tweens;
using Rivet.Engine.UI;
using Rivet.Tests.Support;

namespace Rivet.Tests.Engine.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _game = new();
    private readonly Transform _thing = new SceneObject("Thing").Transform;
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_delayed_tween_reads_its_start_late_and_ends_exactly_and_on_time()
    {
        // After 0.65 seconds the tween is 0.15 into its 0.3. The way from 4.7 to 0.7 is then three
        // quarters done, as the default ease slows down towards the end: 1 - 0.5² = 0.75.
        _thing.TweenPositionX(0.7f, 0.3f).SetDelay(0.5f).OnStart(Note("start")).OnComplete(Note("end"));
        _game.Run(0.4);
        // Moved during the delay: the tween must start from this X, not from the one at its
        // creation, and must leave Y alone.
        _thing.Position = new Vector3(4.7f, 2, 0);
        _game.Run(0.25);
        Assert.Equal(1.7f, _thing.Position.X, 0.001f);
        Assert.Equal(["start"], _calls);

        _game.Run(0.15);
        Assert.Equal(new Vector3(0.7f, 2, 0), _thing.Position);
        Assert.Equal(["start", "end"], _calls);
        Assert.Equal(0, Tweening.LiveCount);
    }

    /// <summary>
    /// Expected values follow from the usual formulas at 0.25: OutSine is sin 22.5°, InQuad 0.25²,
    /// InOutCubic 4 × 0.25³ and OutQuart 1 - 0.75⁴. InBack first goes below zero.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f)]
    [InlineData(Ease.OutSine, 0.3827f)]
    [InlineData(Ease.InQuad, 0.0625f)]
    [InlineData(Ease.InOutCubic, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.6836f)]
    [InlineData(Ease.InCirc, 0.0318f)]
    [InlineData(Ease.InBack, -0.0641f)]
    public void Eases_have_their_shapes(Ease ease, float atOneQuarter) =>
        Assert.Equal(atOneQuarter, ease.Evaluate(0.25f), 0.001f);

    [Fact]
    public void A_curve_follows_its_slopes_and_is_stretched_over_the_tween()
    {
        Assert.Equal(2.5f, Curve.Linear(2, 4).Evaluate(0.25f), 0.001f);
        // Outside its keys the curve holds its end values.
        Assert.Equal((2, 4), (Curve.Linear(2, 4).Evaluate(-1), Curve.Linear(2, 4).Evaluate(9)));

        // The curve's 4 units of time are stretched over the tween's one second, so half a second
        // reads the middle key: 1.5 × 10 = 15. The empty curve gives 5, the same as a linear ease.
        _thing.TweenPositionX(10, 1).SetEase(new Curve(new(0, 0), new(2, 1.5f), new(4, 1)));
        _thing.TweenPositionY(10, 1).SetEase(Curve.Empty);
        _game.Run(0.5);
        AssertNear(new Vector3(15, 5, 0), _thing.Position);
    }

    /// <summary>
    /// At 1.25 seconds the second cycle is a quarter done. Restart runs from 0 again, Yoyo runs
    /// back from 10, and Incremental goes on from 10 to 20. Completing jumps to the end of that
    /// cycle, which for Yoyo is the start value 0.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, 7.5f, 0)]
    [InlineData(LoopType.Incremental, 12.5f, 20)]
    public void An_endless_loop_completes_with_its_present_cycle(LoopType type, float inSecondLoop, float completed)
    {
        _thing.TweenPositionX(10, 1).SetEase(Ease.Linear).SetLoops(Tween.Endless, type);
        _game.Run(1.25);
        Assert.Equal(inSecondLoop, _thing.Position.X, 0.001f);

        _thing.KillTweens(complete: true);
        Assert.Equal(completed, _thing.Position.X);
        Assert.Equal(0, Tweening.LiveCount);
    }

    /// <summary>
    /// Fast takes the short way, so 280 becomes -80 and half of it -40; the others turn the full
    /// 280. The Add modes take the vector as a turn on top of the start, hence their Y of 0 where
    /// the first two name the target's 90.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Fast, 90, -40)]
    [InlineData(RotateMode.FastBeyond360, 90, 140)]
    [InlineData(RotateMode.LocalAxisAdd, 0, 140)]
    [InlineData(RotateMode.WorldAxisAdd, 0, 140)]
    public void Rotate_modes_take_their_own_ways(RotateMode mode, float y, float halfWayZ)
    {
        var start = _thing.Rotation = Maths.Euler(0, 90, 0);
        _thing.TweenLocalRotation(new Vector3(0, y, 280), 1, mode).SetEase(Ease.Linear);
        _game.Run(0.5);

        var turn = Maths.Euler(0, 0, halfWayZ);
        // A world turn multiplies from the left and a local one from the right. Starting at 90
        // degrees about Y keeps the two results apart.
        AssertNear((mode == RotateMode.WorldAxisAdd ? turn * start : start * turn).Rotate(Vector3.UnitY), _thing.Up);
    }

    [Fact]
    public void A_step_of_a_sequence_starts_from_what_the_callbacks_before_it_left()
    {
        new Sequence()
            .Append(_thing.TweenPositionX(1, 0.3f))
            .Join(_thing.TweenScale(2, 0.3f).OnComplete(() => _thing.Position = new Vector3(100, 0, 0)))
            .Append(_thing.TweenPositionX(200, 1).SetEase(Ease.Linear))
            .AppendInterval(0.2f)
            .AppendCallback(Note("last"))
            .InsertCallback(0.1f, Note("first"))
            .OnComplete(Note("end"));
        // At 0.3 the scale's callback moves the thing to 100, and the next step starts there: half
        // a second later it is halfway to 200. That step ends at 1.3 and the interval at 1.5, so
        // 1.45 is still too early for "last".
        _game.Run(0.8);
        Assert.Equal(150, _thing.Position.X, 0.01f);
        _game.Run(0.65);
        Assert.Equal(["first"], _calls);
        _game.Run(0.05);
        Assert.Equal(["first", "last", "end"], _calls);
    }

    [Fact]
    public void A_paused_sequence_waits_grows_and_plays_later()
    {
        var count = 0;
        // Paused while empty, so neither the second before the append nor the one after it may
        // count as playing time.
        var sequence = new Sequence().Pause();
        _game.Run(1);
        sequence.Append(Tweening.Count(10, 30, 1, value => count = value).SetEase(Ease.Linear));
        _game.Run(1);
        Assert.Equal(0, count);

        sequence.AppendCallback(Note("lap")).SetLoops(2).Play();
        // Each loop lasts one second, so this stops halfway through the second, with the count
        // back between 10 and 30. The callback runs once per loop.
        _game.Run(1.5);
        Assert.Equal(20, count);
        _game.Run(0.5);
        Assert.Equal(["lap", "lap"], _calls);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Completing_a_sequence_from_inside_runs_each_callback_once()
    {
        // Declared apart from the chain because the chain refers to it. Completion is asked for
        // again from a step, from the update and from the end callback, and the scale still has to
        // jump to 3 with its callback run just once.
        var sequence = new Sequence();
        sequence
            .AppendCallback(Note("a") + (() => sequence.Kill(complete: true)))
            .Append(_thing.TweenScale(3, 5).OnComplete(Note("b")))
            .OnUpdate(sequence.Complete)
            .OnComplete(Note("end") + sequence.Complete);
        _game.Step();
        // A finished sequence takes no more steps, and Play and Complete do not wake it.
        sequence.AppendCallback(Note("too late")).Play().Complete();
        _game.Step();

        Assert.Equal(["a", "b", "end"], _calls);
        Assert.Equal(new Vector3(3), _thing.LocalScale);
    }

    [Fact]
    public void Killing_by_id_takes_equal_ids_and_spares_what_the_callbacks_start()
    {
        // The callback starts a call under the very id being killed; it must outlive that kill and
        // run later.
        _thing.TweenScale(2, 1).SetId("1Move").OnComplete(() => Tweening.DelayedCall(0, Note("next")).SetId("1Move"));
        _thing.TweenPositionX(5, 1).SetId("2Move").OnComplete(Note("killed"));
        // The interpolated text is a different string object with equal contents, so ids must be
        // compared by value.
        Tweening.KillById($"{1}Move", complete: true);
        // Without complete, the tween stops where it is: no jump to 5 and no "killed".
        Tweening.KillById("2Move");
        _game.Run(2);

        Assert.Equal((new Vector3(2), Vector3.Zero), (_thing.LocalScale, _thing.Position));
        Assert.Equal(["next"], _calls);
    }

    [Fact]
    public void A_destroyed_target_ends_its_tweens_and_sequences_quietly()
    {
        _thing.TweenScale(2, 1).OnComplete(Note("tween"));
        // A paused tween would never run out by itself, so the zero LiveCount shows that it was
        // ended along with its target.
        _thing.Owner.Add<CanvasGroup>().TweenFade(0, 1).Pause();
        // The whole sequence ends with the target of one of its steps: "step" was due at 0.5,
        // before that tween's turn, and is not called either.
        new Sequence().AppendInterval(0.5f).AppendCallback(Note("step")).Append(_thing.TweenPositionX(1, 1));
        _thing.Owner.Destroy();
        _game.Run(2);

        Assert.Empty(_calls);
        Assert.Equal(0, Tweening.LiveCount);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_rest_goes_on()
    {
        _game.ExpectError("broken");
        new Sequence().AppendCallback(() => throw new InvalidOperationException("broken")).AppendCallback(Note("next"));
        // This setter fails on its first update. The run covers several frames but only two errors
        // are logged in all, so it does not go on failing frame after frame.
        Tweening.Value(0, 1, 1, _ => throw new InvalidOperationException("broken"));
        _game.Run(0.1);

        Assert.Equal(["next"], _calls);
        Assert.Equal(2, _game.LogLines.Count(line => line.Level == LogLevel.Error));
    }

    [Fact]
    public void Only_unscaled_tweens_run_in_stopped_time_and_a_routine_can_wait_for_one()
    {
        Time.Scale = 0;
        Tweening.DelayedCall(0.1f, Note("scaled"));
        // The CanvasGroup is here only as a component that can run the routine.
        _thing.Owner.Add<CanvasGroup>().StartRoutine(Steps());
        _game.Run(1);
        Assert.Equal(["unscaled", "routine"], _calls);

        IEnumerator<Wait> Steps()
        {
            yield return Tweening.DelayedCall(0.5f, Note("unscaled")).SetUnscaled().WaitForEnd();
            _calls.Add("routine");
        }
    }

    [Fact]
    public void Shakes_and_punches_come_back_to_rest_even_when_shakes_overlap()
    {
        // A rest position other than zero shows whether the shakes return to where the thing was.
        _thing.LocalPosition = Vector3.One;
        _thing.PunchRotation(new Vector3(0, 0, 20), 0.3f);
        for (var tap = 0; tap < 3; tap++)
        {
            // Each shake starts while the ones before it still run. It must move the thing, but no
            // farther than its strength of 0.2, and must not take the displaced position for the
            // rest.
            _thing.ShakePosition(0.2f, 0.2f, vibrato: 50);
            _game.RunFrames(2);
            Assert.InRange(Vector3.Distance(Vector3.One, _thing.LocalPosition), 0.001f, 0.2f);
        }

        // Six frames, or 0.1 seconds, into the punch it is at its full 20 degrees.
        Assert.Equal(20, _thing.LocalEulerAngles.Z, 0.01f);
        _game.Run(0.3);
        // Compared without tolerance: the rest values must come back exactly, with no drift.
        Assert.Equal((Vector3.One, Quaternion.Identity), (_thing.LocalPosition, _thing.LocalRotation));
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        for (var i = 0; i < 25; i++)
        {
            _thing.TweenLocalPositionY(1, 0.2f).SetLoops(Tween.Endless, LoopType.Yoyo);
            _thing.TweenRotation(new Vector3(0, 0, 360), 1, RotateMode.FastBeyond360).SetLoops(Tween.Endless);
            // With its delay of one second, this starts within the measured run, so starting a
            // tween is covered as well.
            _thing.PunchRotation(Vector3.One, 5).SetDelay(1);
            new Sequence().Append(_thing.TweenScale(2, 0.1f)).AppendCallback(() => { }).SetLoops(Tween.Endless);
        }

        // Lets the other tweens start and loop a few times, so that what they allocate once is
        // done before measuring.
        _game.Run(0.5);
        Assert.Equal(0, Allocations.Of(() => _game.Run(1)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, got {actual}");

    private Action Note(string call) => () => _calls.Add(call);
}
