/*
 * Measures one start and then the processor use of the minimised window, all by stepping the
 * window in this process. Measure steps until the game is playable, notes the time, and samples
 * CoreShare twice, with WaitForCompiler between the samples so that the second leaves out most of
 * the compiling.
 */
using System.Diagnostics;
using System.Runtime;
using Rivet.Desktop;
using Rivet.Game.Bootstraps;
using Rivet.Game.Data;
using Rivet.Game.Gameplay;
using Rivet.Scenes;
using Rivet.Scenes.Content;

namespace Rivet.Playtest.Benchmarks;

/// <summary>Starts the game as its program does, by the real clock and with the frame limit, and then minimises it.</summary>
internal static class ColdStart
{
    private const double Patience = 60;
    private const double SettleSeconds = 1;
    private const double MinimisedSeconds = 4;

    public static Readings Measure(HostSettings settings)
    {
        WarmUp.Start();
        var shape = new WindowSettings { Size = Probe.WindowSize, Icon = Art.AppIcon };
        using var window = new WindowHost(settings, shape, static host => RivetGame.Install(host));
        window.Step();
        // Taken after the first step and kept, because the loop watches for its destruction and
        // its shortest time is read afterwards.
        var splash = window.Host.Scene.Find<SplashScene>()!;
        while (!splash.IsDestroyed || GameController.Instance is not { currentState: GameState.Playing, currentLevel: not null })
        {
            window.Step();
            if (window.Host.HasQuit || window.Host.Clock.RealTime > Patience)
            {
                throw new TimeoutException("The game never became playable.");
            }
        }

        // Read before the settling run, which would otherwise count as part of the start.
        var readings = new Readings { StartSeconds = Probe.SecondsSinceLaunch(), SplashSeconds = splash.ShortestTime };
        Run(window, SettleSeconds);
        window.SetMinimised(true);
        readings.MinimisedAtOncePercent = CoreShare(window);
        WaitForCompiler(window);
        readings.MinimisedPercent = CoreShare(window);
        return readings;
    }

    private static double CoreShare(WindowHost window)
    {
        var used = Environment.CpuUsage.TotalTime;
        var passed = Run(window, MinimisedSeconds);
        // Processor time adds up over all threads, so this can pass 100; 0.08 s used in 4 s gives
        // 2.
        return 100 * ((Environment.CpuUsage.TotalTime - used) / passed);
    }

    // So soon after the start the runtime is still optimising hot methods, which it does once, minimised or not.
    private static void WaitForCompiler(WindowHost window)
    {
        const int mostRounds = 10;
        var compiled = 0L;
        // Starting from 0 ensures a first round; the loop ends once a round compiles nothing new,
        // or after ten.
        for (var round = 0; round < mostRounds && compiled != JitInfo.GetCompiledMethodCount(); round++)
        {
            compiled = JitInfo.GetCompiledMethodCount();
            Run(window, SettleSeconds);
        }
    }

    private static TimeSpan Run(WindowHost window, double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            window.Step();
        }

        // The last step may overrun the requested time, so callers divide by what really passed.
        return clock.Elapsed;
    }
}
