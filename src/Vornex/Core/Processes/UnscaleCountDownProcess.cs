namespace Vornex.Core.Runtime.Processes;

/// <summary>A countdown that ignores the time scale.</summary>
public sealed class UnscaleCountDownProcess(int startNumber = 0, int endNumber = 0) : CountDownProcess(startNumber, endNumber)
{
    public override void Update(float dt) => Count(Time.UnscaledDelta);
}
