/*
 * Runs fades, moves, slides and scalings in steps of a quarter second and compares the value after
 * each step. Trace launches a process in a service of its own, begins it with an empty update and
 * samples until the service has nothing left to run. The expected lists also fix how a process
 * finishes: the frame in which time runs out writes nothing, and the next one sets the exact end
 * value.
 */
using Rivet.Engine.UI;
using Vornex.Core.Runtime.Processes;
using Vornex.Core.Runtime.Processes.Interpolation;

namespace Rivet.Tests.Vornex.Core.Runtime.Processes;

public sealed class InterpolationTests : IDisposable
{
    private readonly HeadlessHost _game = new();
    private readonly Transform _target = SceneObject.Ui("Target").Transform;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_fade_ends_on_its_final_alpha()
    {
        var cover = _target.Owner.Add<Image>();

        Assert.Equal([0.75f, 0.5f, 0.25f, 0.25f, 0], Trace(new FadeInProcess(1, cover), () => cover.Color.A));
        // Even a duration of zero takes two frames: the first leaves alpha at 0, the second sets
        // 1.
        Assert.Equal([0, 1], Trace(new FadeOutProcess(0, cover), () => cover.Color.A));
    }

    [Fact]
    public void A_move_waits_out_its_delay_and_reports_its_arrival()
    {
        var arrivals = 0;
        var move = new TransformInterpolateProcess();
        move.SetInfo(_target, Vector3.UnitX, 3 * Vector3.UnitX, 0.5f, true, delay: 0.5f, onCompletedAction: () => arrivals++);

        // The delay fills two frames and leaves the target at its own 0, not at the start value 1.
        // Half of the half second then gives 1 + 2 * 0.5 = 2.
        Assert.Equal([0, 0, 2, 2, 3], Trace(move, () => _target.Position.X));
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void A_slide_turns_towards_its_end_and_snaps_to_it()
    {
        var slide = new TransformMoveXProcess(_target, 0, 9, speed: 1);
        slide.SetInfo(0.625f, 0);

        // The new bounds reverse the direction: 0.625 falls by 0.25 a frame to 0.125, and the next
        // step would overshoot, so it is held and then snapped to 0.
        Assert.Equal([0.375f, 0.125f, 0.125f, 0], Trace(slide, () => _target.Position.X));
    }

    [Fact]
    public void Scaling_a_destroyed_transform_cancels_the_process()
    {
        var scale = new TransformScaleProcess();
        scale.SetInfo(_target, Vector3.Zero, Vector3.One, 1);
        _target.Owner.Destroy();
        _game.Step();

        Trace(scale, () => 0);

        Assert.Equal(ProcessState.CANCELLED, scale.State);
    }

    private static List<float> Trace(Process process, Func<float> read)
    {
        var service = new ProcessService();
        service.LaunchProcess(process);
        service.OnUpdate(0);
        List<float> values = [];
        // The limit of 100 samples stops a process that does not end from hanging the test.
        while (service.ProcessCount > 0 && values.Count < 100)
        {
            service.OnUpdate(0.25f);
            values.Add(read());
        }

        return values;
    }
}
