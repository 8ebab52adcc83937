namespace Vornex.Core.Runtime.Processes;

/// <summary>A countdown that ignores the time scale and heeds a pause only on an iPhone.</summary>
public sealed class UnscaleCountDownProcessPause(int startNumber = 0, int endNumber = 0)
    : CountDownProcessPause(startNumber, endNumber)
{
    public override void Update(float dt)
    {
        if (!IsPause || Host.Current.Settings.Platform != DevicePlatform.IPhone)
        {
            Count(Time.UnscaledDelta);
        }
    }
}
