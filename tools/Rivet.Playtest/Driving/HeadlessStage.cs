/*
 * Runs a game without a window by handing frames and disposal to a headless host that it creates
 * itself.
 */
namespace Rivet.Playtest.Driving;

public sealed class HeadlessStage : IStage
{
    public HeadlessStage(HostSettings settings, Action<Host> install)
    {
        Headless = new HeadlessHost(settings);
        install(Host);
    }

    public HeadlessHost Headless { get; }
    public Host Host => Headless.Host;

    public void Step() => Headless.Step();

    public void Dispose() => Headless.Dispose();
}
