namespace Vornex.Core.Runtime.Processes;

/// <summary>A countdown that stands still while it is paused.</summary>
public class CountDownProcessPause(int startNumber = 0, int endNumber = 0) : CountDownProcess(startNumber, endNumber)
{
    protected bool IsPause { get; private set; }

    public override void Update(float dt)
    {
        if (!IsPause)
        {
            Count(dt);
        }
    }

    public override void Pause(bool isPause) => IsPause = isPause;
}
