/*
 * Measures start time and frame times of a window that draws a single background, as a base to
 * compare the game's scenes with. Measure opens the stage, draws one frame to mark the end of the
 * start, then times the rest and leaves out the warm-up.
 */
using System.Diagnostics;
using Rivet.Engine.Rendering;
using Rivet.Playtest.Driving;
using Rivet.Scenes;
using Rivet.Scenes.Content;

namespace Rivet.Playtest.Benchmarks;

/// <summary>The yardstick: the game's window, with a camera that sees a level's background and nothing else.</summary>
internal static class BareWindow
{
    private const int WarmUpFrames = 100;
    private const int Frames = 500;

    public static Readings Measure(HostSettings settings)
    {
        using var stage = new WindowStage(settings, Probe.WindowSize, static host =>
        {
            host.Scenes.Add(0, Build);
            host.Scenes.Load(0);
        });
        TimeFrame(stage);
        var start = Probe.SecondsSinceLaunch();
        // ToList runs all 600 frames here and once; a lazy sequence would draw them again each
        // time it was read.
        var frames = Enumerable.Range(0, WarmUpFrames + Frames).Select(_ => TimeFrame(stage)).ToList();
        return new Readings { StartSeconds = start, Scenes = [Timing.Of("bare window", frames.Skip(WarmUpFrames))] };
    }

    private static void Build()
    {
        var sprite = Art.Get("level-model");
        var camera = new SceneObject("Camera").Add(new Camera { ClearColor = Palette.SkyBottom });
        // Dividing by the height gives (aspect, 1), and twice the orthographic size is the visible
        // height, so the sprite fills the view: at 16:9 and a size of 5, about 17.8 by 10.
        var view = Screen.Size / Screen.Size.Y * 2 * camera.OrthographicSize;
        var background = new SceneObject("Background", camera.Transform);
        background.Add(new SpriteRenderer { Sprite = sprite, Size = view, Queue = RenderQueue.Background });
        background.Transform.LocalPosition = new Vector3(0, 0, 10);
    }

    private static double TimeFrame(WindowStage stage)
    {
        var start = Stopwatch.GetTimestamp();
        stage.Step();
        // Counts the completion of drawing as part of the frame, not just the issuing of commands.
        stage.Window.FinishDrawing();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
