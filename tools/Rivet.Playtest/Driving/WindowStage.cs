using Rivet.Desktop;

namespace Rivet.Playtest.Driving;

/// <summary>The real window, run as fast as it can draw. While <see cref="Host.Draws"/> is off it shows nothing new.</summary>
public sealed class WindowStage(HostSettings settings, PixelSize size, Action<Host> install) : IStage
{
    public WindowHost Window { get; } = new(settings, new WindowSettings { Size = size, LimitsFrameRate = false }, install);
    public Host Host => Window.Host;

    public void Step()
    {
        if (Host.Draws)
        {
            Window.Step(HeadlessHost.FrameTime);
        }
        else
        {
            Host.Tick(HeadlessHost.FrameTime);
        }

        if (Host.HasQuit)
        {
            throw new OperationCanceledException("The window was closed.");
        }
    }

    public void Dispose() => Window.Dispose();
}
