using System.Diagnostics;
using Rivet.Game.Bootstraps;
using Rivet.Game.LuckySpin;
using Rivet.Playtest.Driving;
using Vornex.Core.Runtime.Services;
using Vornex.PlayerProfile;

namespace Rivet.Playtest.Benchmarks;

/// <summary>A driven game that times each frame until it is really drawn, without the driver's own work.</summary>
internal sealed class TimedGame(GameStart start) : GameDriver(start)
{
    private const int IdleFrames = 120;

    private readonly List<double> _frames = [];
    private double _owedMilliseconds;
    private long _allocated;

    public Readings Readings { get; } = new();

    public override void Step()
    {
        var (bytes, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        base.Step();
        (Stage as WindowStage)?.Window.FinishDrawing();
        var milliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        _allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        _frames.Add(milliseconds + _owedMilliseconds);
        _owedMilliseconds = 0;
    }

    /// <summary>Keeps to the real clock, so that background work gets as long as it does for a player.</summary>
    public void SitThroughSplash()
    {
        Step();
        var splash = Host.Scene.Find<SplashScene>()!;
        RunUntil(() =>
        {
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, HeadlessHost.FrameTime * 1000 - _frames[^1])));
            return splash.IsDestroyed;
        });
    }

    /// <summary>Calls into the game as a click would, and charges the time to the next frame.</summary>
    public void Call(Action action)
    {
        var began = Stopwatch.GetTimestamp();
        action();
        _owedMilliseconds += Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    public void Scene(string name, Action play) => Readings.Scenes.Add(Time(name, play));

    public void Passage(string name, Action play) => Readings.Passages.Add(Time(name, play));

    /// <summary>
    /// Lets the screen come to rest, and counts what its frames allocate from then on. The shop's carousel turns as it will.
    /// Two events that need no input are left out: the autosave waits, and the frame in which the wheel's countdown ticks
    /// is not counted.
    /// </summary>
    public void LeaveAlone(string name, double settleSeconds = 2)
    {
        var (profiles, wheel) = (ServiceManager.Require<ProfileService>(), ServiceManager.Require<LuckySpinService>());
        Run(settleSeconds);
        var (savesByItself, hasTicked, bytes) = (profiles.isAutoSave, false, 0L);
        profiles.isAutoSave = false;
        wheel.SubscribeCountDown(OnTick, null);
        for (var frame = 0; frame < IdleFrames; frame++)
        {
            hasTicked = false;
            Step();
            bytes += hasTicked ? 0 : _allocated;
        }

        wheel.UnsubscribeCountDown(OnTick, null);
        profiles.isAutoSave = savesByItself;
        Readings.IdleBytes[name] = bytes;

        void OnTick(int secondsLeft) => hasTicked = true;
    }

    private Timing Time(string name, Action play)
    {
        _frames.Clear();
        play();
        return Timing.Of(name, _frames);
    }
}
