/*
 * Checks in which frame routines and awaited delays resume, and how they end. Note and the async
 * helpers write Time.Frame to _frames after each wait, so the list is a trace of resumptions.
 */
namespace Rivet.Tests.Engine.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost _game = new();
    private readonly List<long> _frames = [];
    private readonly Runner _runner;

    public RoutineTests() => _runner = new SceneObject("runner").Add<Runner>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_wait_ends_in_its_own_frame()
    {
        // At half speed, a scaled second lasts 120 frames (3 to 123) and a real one 60 (123 to
        // 183). The last wait runs a nested Note, which adds 201 itself just before the outer one
        // does so in the same frame.
        Time.Scale = 0.5f;
        _runner.StartRoutine(Note(
            Wait.Frame, Wait.EndOfFrame, Wait.EndOfFrame, Wait.FixedStep, Wait.Seconds(1), Wait.RealSeconds(1),
            Wait.Until(() => Time.Frame >= 200), Wait.For(Note(Wait.Frame))));
        _game.Run(4);

        Assert.Equal([1, 1, 2, 3, 123, 183, 200, 201, 201], _frames);
    }

    [Fact]
    public void A_routine_ends_for_good_when_its_object_is_deactivated()
    {
        var routine = _runner.StartRoutine(Note(Wait.Frame));
        // Activating the object again must not revive the routine, hence the step and the empty
        // list.
        _runner.Owner.SetActive(false);
        _runner.Owner.SetActive(true);
        _game.Step();

        Assert.False(routine.IsRunning);
        Assert.Empty(_frames);
    }

    [Fact]
    public void A_delayed_task_resumes_in_the_frame_on_real_time_and_its_failure_is_logged()
    {
        // With scaled time stopped, only real time can end the delay: 100 ms are six frames, and
        // NextFrame adds the seventh.
        Time.Scale = 0;
        _game.ExpectError(nameof(FormatException));
        // Nobody awaits the task, so its exception can only surface in the log.
        Outer().Forget();
        _game.Run(1);

        Assert.Equal([6, 7], _frames);
        Assert.Single(_game.LogLines, line => line.Exception is FormatException);

        async Task Outer()
        {
            await Inner(Delay.Milliseconds(100));
            await Inner(Delay.NextFrame);
            throw new FormatException();
        }

        async Task Inner(Delay delay)
        {
            await delay;
            _frames.Add(Time.Frame);
        }
    }

    private IEnumerator<Wait> Note(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Time.Frame);
        }
    }

    private sealed class Runner : Component;
}
